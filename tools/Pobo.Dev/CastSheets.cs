using Character;
using Core.Entities;
using Core.Systems;

namespace Pobo.Dev;

/// <summary>
/// Line-ups in which joints and layers can be checked: the people and animals of every island, a row each; every pose of
/// a person, a baby and an animal; and all there is to wear.
/// </summary>
internal sealed class CastSheets(Play play)
{
    private const string Stage = "GladeburgHome";
    private const string Drawer = "characters/CharacterPalette";
    private const string Model = "characters/Finn";
    private const string PoseModel = "characters/Pia";
    private const string BabyModel = "characters/Bo";
    private const string RideModel = "characters/Pony";
    private const int Columns = 9;
    private const float PoseSeconds = 0.7f;

    /// <summary>For what lies beside the last of a row.</summary>
    private const float Margin = 1.6f;

    /// <summary>The poses that a baby is put into.</summary>
    private static readonly string[] BabyPoses =
    [
        "Idle",
        "sit",
        "sleep-right",
        "carried",
        "bounce",
        "swim",
        "laugh",
        "disco",
    ];

    private static readonly Vector2 Cell = new(6, 8.4f);

    /// <summary>Far above the scene, where nothing else is drawn.</summary>
    private static readonly Vector2 Corner = new(0, 500);

    private readonly List<Node> lineUp = [];
    private int place;

    /// <summary>How many characters of the child's own, dressed at random from the dressing room, the last sheet shows.</summary>
    private const int Creations = 24;

    private const string CreatorModel = "characters/CustomCharacter";

    private static readonly string[] CreationPoses = ["Idle", "disco", "sit", "karate"];

    public static string[] Names => ["Characters", "Poses", "Clothes", "Creations"];

    /// <summary>Lines up one of the sheets, and answers where it is.</summary>
    public Bounds LineUp(string name)
    {
        play.Go(Stage);
        if (name == "Characters")
            foreach (var world in Find<CharacterPalette>(Drawer).data)
            {
                foreach (var type in Enum.GetValues<CharacterType>())
                    world.GuidsOf(type).ToList().ForEach(guid => Add(Find<PaletteObject>(guid)));
                NewRow();
            }
        else if (name == "Poses")
            LineUpPoses();
        else if (name == "Creations")
            LineUpCreations();
        else
            Templates<IOSimple>().FindAll(thing => thing is BodyWear or BabyWear or HeadWear or EyeWear).ForEach(Dress);
        play.Wait(PoseSeconds);
        var rows = (place + Columns - 1) / Columns;
        return new Bounds(Corner - new Vector2(0, rows * Cell.Y), Corner + new Vector2(Columns * Cell.X + Margin, 0));
    }

    private void LineUpPoses()
    {
        foreach (var pose in Packaged.Load<AnimatorController>("characters/Person")!.States.ByName.Keys)
            Pose(PoseModel, pose);
        NewRow();
        foreach (var pose in BabyPoses)
            Pose(BabyModel, pose);
        NewRow();
        foreach (var pose in Packaged.Load<AnimatorController>("characters/Ride")!.States.ByName.Keys)
        {
            var ride = Add(Find<FourLeggedBehaviour>(RideModel));
            ride.Node.Need<Gallop>().Enabled = false;
            ride.animator.Play(pose);
        }
        // Seated on the animal, since that pose is made for it.
        var mount = Add(Find<FourLeggedBehaviour>(RideModel));
        var rider = play.Hub.Spawn(Find<CharacterBehaviour>(PoseModel), mount.Position);
        rider.OnHandleInteractor(mount.Node.GetInChildren<FourLeggedBackSeat>()!);
        play.Step(2);
    }

    /// <summary>Any item of each tab goes with any other: each of these wears one of every tab, chosen at random.</summary>
    private void LineUpCreations()
    {
        var items = Packaged.Load<CharacterAssetManager>("creator/CreatorItems")!;
        WearableAsset.transparentSprite ??= Packaged.Load<Sprite>("creator/creator-clear");
        var random = new Random(Creations);
        T Any<T>(List<T> list) => list[random.Next(list.Count)];
        // A child of the islands: beards, capes and skirts over the clothes are for dressing up, now and then. The first
        // item of such a tab is the one that takes it off.
        T Seldom<T>(List<T> list, int oneIn) => random.Next(oneIn) == 0 ? Any(list[1..]) : list[0];
        for (var i = 0; i < Creations; i++)
        {
            var person = Add(Find<CharacterBehaviour>(CreatorModel));
            var shirt = Any(items.shirtAssets);
            person.ApplyShirt(shirt);
            person.ApplyPant(Any(items.pantAssets));
            person.ApplyShoes(Any(items.shoesAssets));
            person.ApplyHair(Any(items.hairAssets));
            person.ApplyBeard(Seldom(items.beardAssets, oneIn: 12));
            person.ApplyMouth(Any(items.mouthAssets));
            person.ApplyNose(Any(items.noseAssets));
            person.ApplyEyes(Any(items.eyeAssets));
            person.ApplyEyebrows(Any(items.eyebrowsAssets));
            person.ApplyEyeWear(Any(items.eyeWearAssets));
            person.ApplyHeadWear(Any(items.headWearAssets));
            person.ApplyCape(OwnCape(items, shirt) ?? Seldom(FreeCapes(items), oneIn: 4));
            person.ApplyDrape(Seldom(items.drapeAssets, oneIn: 3));
            // Some take a pose, so that the sheet shows the clothes bending with the body.
            person.Node.Need<BodyLanguage>().Enabled = false;
            person.animator.Play(CreationPoses[i % CreationPoses.Length]);
        }
    }

    /// <summary>A suit's own cape, such as the dinosaur's tail, which is worn with that suit and no other.</summary>
    private static CapeAsset? OwnCape(CharacterAssetManager items, ShirtAsset shirt) =>
        items.capeAssets.Find(cape => cape.identifier == $"{shirt.identifier}-cape");

    /// <summary>The capes that go over anything: taking it off, first, and those of no suit of the dressing room.</summary>
    private static List<CapeAsset> FreeCapes(CharacterAssetManager items) =>
        items.capeAssets.FindAll(cape => !items.shirtAssets.Exists(shirt => OwnCape(items, shirt) == cape));

    /// <summary>One who lies down takes two places.</summary>
    private void Pose(string model, string pose)
    {
        if (pose.StartsWith("sleep", StringComparison.Ordinal) && place % Columns == Columns - 1)
            place++;
        var person = Add(Find<CharacterBehaviour>(model));
        person.Node.Need<BodyLanguage>().Enabled = false;
        person.animator.Play(pose);
        if (pose.StartsWith("sleep", StringComparison.Ordinal))
        {
            person.Position += new Vector3(Cell.X / 2, 0, 0);
            place++;
        }
    }

    /// <summary>Those that show nothing are there only to be extended.</summary>
    private List<T> Templates<T>()
        where T : IObject =>
        [
            .. play
                .Runtime.Content.All(typeof(Template))
                .Select(entry => ((Template)entry.Load()!).Root.Get<T>())
                .OfType<T>()
                .Where(template => template.Node.GetInChildren<SpriteRenderer>() != null),
        ];

    private void Dress(IOSimple template)
    {
        var model = Add(Find<CharacterBehaviour>(template is BabyWear ? BabyModel : Model));
        model.isEditMode = true;
        model.OnHandleInteractee(play.Hub.Spawn(template, model.Position));
        if (template is FoldedWear)
            play.Hub.Spawn(template, model.Position + new Vector3(2.6f, -1.4f, -1));
    }

    private static T Find<T>(string guid)
        where T : IObject =>
        AssetLoader.instance?.LoadAssetByGUID<T>(guid)
        ?? throw new InvalidOperationException($"No {typeof(T).Name} {guid}");

    private T Add<T>(T template)
        where T : PaletteObject
    {
        var at = new Vector2(place % Columns + 0.5f, -(place / Columns) - 0.72f) * Cell;
        var made = play.Hub.Spawn(template, new Vector3(Corner + at, 0));
        lineUp.Add(made.Node);
        place++;
        play.Step(2);
        return made;
    }

    private void NewRow() => place = (place + Columns - 1) / Columns * Columns;
}
