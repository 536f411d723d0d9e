using Character;
using Core.Systems;

namespace Pobo.Testing;

// The drawer of characters, played by finger: its handle, its buttons, its pages and the characters in them.
public sealed partial class Play
{
    /// <summary>The drawer has this many worlds at most, each with four kinds of character.</summary>
    private const int MostPresses = 60;

    public CharacterPalette Drawer =>
        SceneBuilder.Instance?.characterPalette ?? throw new PlayException("The scene has no drawer of characters.");

    public void OpenDrawer()
    {
        if (!Drawer.IsShowing)
            ToggleDrawer();
    }

    public void CloseDrawer()
    {
        if (Drawer.IsShowing)
            ToggleDrawer();
    }

    /// <summary>Pulls a character up out of the drawer and lets it go at a point of the world. Its name is its template's.</summary>
    public T TakeFromDrawer<T>(string name, Vector2 to)
        where T : PaletteObject
    {
        var character = TakeFromDrawer(ShowInDrawer(name), to);
        return character as T ?? throw new PlayException($"'{name}' is no {typeof(T).Name}.");
    }

    public CharacterBehaviour TakeFromDrawer(string name, Vector2 to) => TakeFromDrawer<CharacterBehaviour>(name, to);

    /// <summary>Pulls a character that the open drawer shows up out of it and lets it go at a point of the world.</summary>
    public PaletteObject TakeFromDrawer(PaletteObject character, Vector2 to)
    {
        var name = character.Name;
        var from = character.TouchCollider.Bounds.Center;
        Down(OnScreen(from));
        Move(OnScreen(from + new Vector2(0, 1.5f)), frames: 6);
        if (Hub.iInputSystem.GetPointerEventListener(Pointer.Mouse) != character)
        {
            Up();
            throw new OutOfReachException($"'{name}' does not come out of the drawer.");
        }
        Step(FramesToSteady);
        CarryTo(character, to);
        LetGo();
        return character;
    }

    /// <summary>The characters of the page that the open drawer shows, once it has filled.</summary>
    public List<PaletteObject> DrawerPage()
    {
        OpenDrawer();
        WaitForPage();
        return [.. Drawer.content.CurrentBatch?.Objects.Where(item => item is not PalettePlaceHolder) ?? []];
    }

    /// <summary>Swipes the open drawer one page on, or back.</summary>
    public void TurnDrawerPage(bool onwards = true)
    {
        OpenDrawer();
        var middle = Drawer.Position.XY + new Vector2(0, 0.6f);
        var way = new Vector2(onwards ? -7 : 7, 0);
        Swipe(OnScreen(middle - way / 2), OnScreen(middle + way / 2));
        WaitForPage();
    }

    /// <summary>Carries a character from the scene onto the open drawer, over its middle.</summary>
    public void PutInDrawer(PaletteObject character)
    {
        OpenDrawer();
        PickUp(character);
        var shelf = () => Drawer.Position.XY + new Vector2(0, -0.8f);
        for (var frame = 0; frame < FramesToSteady; frame++)
            Move(OnScreen(shelf()));
        LetGo();
    }

    /// <summary>Turns, with the drawer's buttons and by swipes, to the page that holds the character, and waits for it.</summary>
    public PaletteObject ShowInDrawer(string name)
    {
        OpenDrawer();
        for (var presses = 0; presses < MostPresses; presses++)
        {
            WaitForPage();
            var pages = Drawer
                .content.Node.GetAllInChildren<Batch>()
                .OrderBy(page => page.Node.LocalPosition.X)
                .ToList();
            var page = pages.FindIndex(page => page.Objects.Any(item => IsCalled(item, name)));
            if (page >= 0)
                return OnPage(pages, page, name);
            var type = Drawer.database.currentType;
            Click("KindButton/Badge");
            if (Drawer.database.currentType == type || Drawer.database.currentType == CharacterType.ADULT)
                Click("WorldButton/Badge");
        }
        throw new OutOfReachException($"'{name}' is in none of the drawer's pages.");
    }

    private void ToggleDrawer()
    {
        Click("Handle");
        Wait(seconds: 1);
    }

    private PaletteObject OnPage(List<Batch> pages, int page, string name)
    {
        for (var swipes = 0; Drawer.content.CurrentBatch != pages[page]; swipes++)
        {
            if (swipes == MostSwipes)
                throw new OutOfReachException($"The drawer does not turn to the page of '{name}'.");
            var middle = Drawer.Position.XY + new Vector2(0, 0.6f);
            var isLeft = pages.IndexOf(Drawer.content.CurrentBatch!) < page;
            var way = new Vector2(isLeft ? -7 : 7, 0);
            Swipe(OnScreen(middle - way / 2), OnScreen(middle + way / 2));
            WaitForPage();
        }
        return pages[page].Objects.First(item => IsCalled(item, name) && item is not PalettePlaceHolder);
    }

    private void WaitForPage()
    {
        WaitUntil(() => Drawer.content.CurrentBatch is not { IsLoaded: false });
        Wait(seconds: 0.5f);
    }

    private static bool IsCalled(PaletteObject item, string name) =>
        (item is PalettePlaceHolder placeHolder ? placeHolder.guid : item.PreferredGuid).EndsWith(
            "/" + name,
            StringComparison.Ordinal
        );
}
