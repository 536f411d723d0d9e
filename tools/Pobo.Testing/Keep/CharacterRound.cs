using Character;
using Core.Entities;
using Core.Systems;

namespace Pobo.Testing;

/// <summary>
/// A round of the keep check for the people and animals of the scene's island: they come out of the drawer, are dressed
/// in what the scene has to wear, handed things, seated, put to bed, mounted on an animal and set dancing, and a baby and a
/// pet are carried. What a gesture cannot reach is left out.
/// </summary>
internal sealed class CharacterRound(Play play)
{
    private const int Adults = 2;
    private const int Kids = 2;
    private const float ClearOfPortals = 4;

    private readonly List<PaletteObject> cast = [];

    public int Made { get; private set; }
    public int Missed { get; private set; }

    /// <summary>Whether the scene has a drawer of characters to play with.</summary>
    public static bool AppliesTo(Play play) => SceneBuilder.Instance?.characterPalette is { IsLoading: false };

    /// <summary>The creator's room has the child's own characters, who live in the drawer and in no scene's tab.</summary>
    private bool IsCreatorRoom => play.Hub is CharacterCreatorInteractiveSystem;

    public void Play()
    {
        BringOut();
        var people = cast.OfType<CharacterBehaviour>().Where(c => c is not BabyCharacterBehaviour).ToList();
        Dress(people);
        HandThings(people);
        Carry(people, cast.Where(c => c is BabyCharacterBehaviour or PetBehaviour).ToList());
        Seat(people);
        Dance(people);
        play.CloseDrawer();
    }

    /// <summary>Everyone is in one tab at most, once in the scene, and not also in the drawer.</summary>
    public IEnumerable<string> WhereEveryoneIs()
    {
        var inScene = play
            .Hub.Node.GetAllInChildren<PaletteObject>()
            .Where(o => o is not PalettePlaceHolder && !o.inPalette && !o.Node.IsAtOrBelow(play.Hub.Camera.Node))
            .ToList();
        foreach (var twice in inScene.GroupBy(o => o.PreferredGuid).Where(group => group.Count() > 1))
            yield return $"doubled in the scene: {twice.Key}";
        var shown = play.Drawer.Node.GetAllInChildren<Batch>().SelectMany(page => page.Objects).ToList();
        foreach (var one in inScene.Where(o => shown.Exists(s => s.PreferredGuid == o.PreferredGuid && s != o)))
            yield return $"both in the scene and in the drawer: {one.PreferredGuid}";
        if (IsCreatorRoom)
            yield break;
        var tab = ISystemTab.GetSystemTab(play.Hub);
        foreach (var one in inScene.Where(o => !tab.characters.Has(o.PreferredGuid)))
            yield return $"in the scene but not in its tab: {one.PreferredGuid}";
        var tabs = JSONNode.Parse(
            File.ReadAllText(Path.Combine(play.DataFolder, "Storage", ISystemTab.SYSTEM_TABS_FILE))
        );
        foreach (
            var key in tabs?.Pairs.SelectMany(tab => tab.Value["characters"].Pairs.Select(entry => entry.Key))
                .GroupBy(key => key)
                .Where(group => group.Count() > 1)
                .Select(group => group.Key)
                ?? []
        )
            yield return $"in two tabs: {key}";
    }

    private void BringOut()
    {
        var database = play.Drawer.database;
        var world = play.Drawer.data[database.currentIndex];
        string[] keys = IsCreatorRoom
            ? [.. database.GetCustomCharactersTab().characters]
            :
            [
                .. world.AdultGUIDs.Take(Adults),
                .. world.KidGUIDs.Take(Kids),
                .. world.BabyGUIDs.Take(1),
                .. world.PetGUIDs,
            ];
        var area = play.Hub.Area.Bounds;
        // Not into a teleporter, which would send them off to another scene.
        var portals = play.Hub.Node.GetAllInChildren<Portal>().Select(portal => portal.Position.X).ToList();
        for (var i = 0; i < keys.Length; i++)
        {
            var x = float.Lerp(area.Min.X + 5, area.Max.X - 5, (i + 0.5f) / keys.Length);
            if (portals.Exists(portal => MathF.Abs(portal - x) < ClearOfPortals))
                x += x < area.Center.X ? ClearOfPortals : -ClearOfPortals;
            var name = keys[i][(keys[i].LastIndexOf('/') + 1)..];
            if (Try(() => cast.Add(play.TakeFromDrawer<PaletteObject>(name, new Vector2(x, -3.2f)))))
                continue;
        }
    }

    private void Dress(List<CharacterBehaviour> people)
    {
        if (people.Count == 0)
            return;
        var wear = Loose<IOSimple>(thing => thing is BodyWear { id: ID.BODY_WEAR } or HeadWear or EyeWear);
        foreach (var (piece, i) in wear.Take(2 * people.Count).Select((piece, i) => (piece, i)))
        {
            var person = people[i % people.Count];
            Try(() => play.Drag(piece, piece is BodyWear ? person.Node : person.Node.Find(HeadPath)!));
        }
    }

    private void HandThings(List<CharacterBehaviour> people)
    {
        var things = Loose<IOSimple>(thing => thing.onReleaseFilter.IsMatch(ID.CHARACTER_HAND) && thing is not EyeWear);
        foreach (var (person, thing) in people.Zip(things))
            Try(() => play.Drag(thing, person.Node.Find("LeftHand")!));
    }

    private void Carry(List<CharacterBehaviour> people, List<PaletteObject> small)
    {
        foreach (var (person, one) in people.Zip(small))
            Try(() => play.Drag(one, person.Node.Find("RightHand")!));
    }

    /// <summary>The last of them dances; before that, one rides, one sleeps and one sits, where the scene lets them.</summary>
    private void Seat(List<CharacterBehaviour> people)
    {
        var places = new List<Node>();
        if (cast.OfType<FourLeggedBehaviour>().FirstOrDefault() is { } animal)
            places.Add(animal.Node.GetInChildren<FourLeggedBackSeat>()!.Node);
        if (play.Hub.Node.GetAllInChildren<IEBed>().FirstOrDefault() is { } bed)
            places.Add(bed.Node);
        if (play.Hub.Node.GetAllInChildren<IOChair>().FirstOrDefault(seat => !seat.IsOccupied()) is { } chair)
            places.Add(chair.Node);
        foreach (var (person, place) in people.Take(people.Count - 1).Zip(places))
            Try(() => play.Drag(person, place));
    }

    private void Dance(List<CharacterBehaviour> people)
    {
        if (people.LastOrDefault(person => person.StateName == CharacterState.STAND) is not { } dancer)
            return;
        Try(() =>
        {
            play.Tap(dancer);
            play.Click("Picker");
            play.Click(play.FindAll("Grid").Single(node => node.IsActive).Children[0]);
        });
    }

    private const string HeadPath = "Rig/Body_Transform/Body_Anim/Head_Anim/Head/Skull";

    /// <summary>Things of the scene of a kind, that nobody wears or holds yet.</summary>
    private List<T> Loose<T>(Func<T, bool> kind)
        where T : IObject =>
        [
            .. play
                .Hub.Node.GetAllInChildren<T>()
                .Where(thing =>
                    thing.TemplateGuid != ""
                    && !thing.IsStatic
                    && thing.Parent is not (PaletteObject or CharacterPart)
                    && !thing.Node.IsAtOrBelow(play.Hub.Camera.Node)
                    && kind(thing)
                ),
        ];

    private bool Try(Action gesture)
    {
        try
        {
            gesture();
            Made++;
            return true;
        }
        catch (OutOfReachException)
        {
            play.LiftAll();
            Missed++;
            return false;
        }
    }
}
