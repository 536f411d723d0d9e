using Character;
using Core.Entities;

namespace Pobo.Dev;

/// <summary>Line-ups in which joints and layers can be checked: every character, every pose, and all there is to wear.</summary>
internal sealed class CastSheets(Play play)
{
    private const string Stage = "GladeburgHome";
    private const string Model = "characters/Finn";
    private const string PoseModel = "characters/Pia";
    private const string BabyModel = "characters/Baby";
    private const int Columns = 8;
    private const float PoseSeconds = 0.7f;

    private static readonly Vector2 Cell = new(5.6f, 8.4f);

    /// <summary>Far above the scene, where nothing else is drawn.</summary>
    private static readonly Vector2 Corner = new(0, 500);

    private readonly List<Node> lineUp = [];

    public static string[] Names => ["Characters", "Poses", "Clothes"];

    /// <summary>Lines up one of the sheets, and answers where it is.</summary>
    public Bounds LineUp(string name)
    {
        play.Go(Stage);
        if (name == "Characters")
            Templates<PaletteObject>().ForEach(template => Add(template));
        else if (name == "Poses")
            foreach (var pose in Packaged.Load<AnimatorController>("characters/Person")!.States.ByName.Keys)
                Pose(pose);
        else
            Templates<IOSimple>().FindAll(thing => thing is BodyWear or BabyWear or HeadWear or EyeWear).ForEach(Dress);
        play.Wait(PoseSeconds);
        var rows = (lineUp.Count + Columns - 1) / Columns;
        return new Bounds(Corner - new Vector2(0, rows * Cell.Y), Corner + new Vector2(Columns * Cell.X, 0));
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

    private void Pose(string pose)
    {
        var model = Add(Find(PoseModel));
        model.Node.Need<BodyLanguage>().Enabled = false;
        model.animator.Play(pose);
    }

    private void Dress(IOSimple template)
    {
        var model = Add(Find(template is BabyWear ? BabyModel : Model));
        model.isEditMode = true;
        model.OnHandleInteractee(play.Hub.Spawn(template, model.Position));
        if (template is FoldedWear)
            play.Hub.Spawn(template, model.Position + new Vector3(2.6f, -1.4f, -1));
    }

    private CharacterBehaviour Find(string guid) =>
        Templates<CharacterBehaviour>().Single(template => template.TemplateGuid == guid);

    private T Add<T>(T template)
        where T : PaletteObject
    {
        var place = new Vector2(lineUp.Count % Columns + 0.5f, -(lineUp.Count / Columns) - 0.72f) * Cell;
        var made = play.Hub.Spawn(template, new Vector3(Corner + place, 0));
        lineUp.Add(made.Node);
        play.Step(2);
        return made;
    }
}
