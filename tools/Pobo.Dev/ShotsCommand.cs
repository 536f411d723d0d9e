/*
 * Draws scenes and character sheets into PNG files. Run picks the names, and Take gives each a
 * game of its own and reports the errors met there. Shoot and ShootSheet bring the game to the
 * state to be drawn and choose the view and the picture size. Save then paints that view, adds the
 * guides if asked, and writes the file.
 */
using System.CommandLine;
using Core.Systems;
using SkiaSharp;

namespace Pobo.Dev;

internal sealed class ShotsCommand : DevCommand
{
    /// <summary>Long enough for what fades or slides in to have arrived.</summary>
    private const float SettlingSeconds = 1;

    /// <summary>
    /// The camera's size is half the height it shows, hence the doubling. Whole scenes and sheets
    /// are drawn at this scale, so they match the window's at the normal size.
    /// </summary>
    private const float PixelsPerUnit = Screen.Height / (2 * Camera.NormalSize);

    private static readonly Color SheetPaper = new(0.87f, 0.94f, 0.93f, 1);

    private readonly Argument<DirectoryInfo> folder = new("out") { Description = "Where NAME.png goes" };
    private readonly Option<string[]> scenes = new("--scene") { Description = "Only this scene; may be repeated" };
    private readonly Option<DirectoryInfo> dataFolder = DataFolderOption();
    private readonly Option<bool> guides = new("--guides") { Description = Guides.Legend };
    private readonly Option<bool> screen = new("--screen")
    {
        Description = "Only what the window shows, with its buttons",
    };

    private readonly Option<bool> cast = new("--cast")
    {
        Description = "Only the sheets of characters, poses and clothes",
    };

    public ShotsCommand()
        : base("shots", "Draws each scene as it opens, at full width, and sheets of the characters")
    {
        Add(folder);
        Add(scenes);
        Add(dataFolder);
        Add(guides);
        Add(screen);
        Add(cast);
    }

    /// <summary>All that the camera can reach: the collider of the hub, which takes the scene's pointers.</summary>
    private static Bounds? PlayArea =>
        (Scenes.Find<IScenePointerHandler>() as Component)?.Node.Get<Collider2D>()?.Bounds;

    protected override string Run()
    {
        Given(folder).Create();
        // With --cast no scene is drawn, even if some are named.
        var names = Given(cast) ? [] : ScenesAmong(Given(scenes));
        names.ForEach(name => Take(name, Shoot));
        // Other content draws the sheets only when they are asked for, as it may have no characters.
        var drawSheets = Given(cast) || (Given(scenes) is not { Length: > 0 } && OtherContent == null);
        var sheets = drawSheets ? CastSheets.Names : [];
        Array.ForEach(sheets, name => Take(name, ShootSheet));
        var andSheets = sheets.Length == 0 ? "" : $" and {Count(sheets.Length, "sheet")}";
        return $"{Count(names.Count, "scene")}{andSheets} drawn into {Given(folder)}";
    }

    private void Take(string name, Action<Play, string> shoot)
    {
        // A fresh game for each picture keeps what one scene leaves in memory out of the next.
        using var play = new Play(PlayOptions with { DataFolder = Given(dataFolder)?.FullName });
        // An error that comes back on every frame is reported once.
        foreach (var error in play.ExpectErrors(() => shoot(play, name)).Distinct())
            Report($"{name}: {error}");
    }

    private void ShootSheet(Play play, string name)
    {
        var view = new CastSheets(play).LineUp(name);
        Camera.Main!.Background = SheetPaper;
        Save(play, name, view, Vector2.Round(view.Size * PixelsPerUnit), withOverlay: false);
    }

    private void Shoot(Play play, string name)
    {
        Log.Guard(() => Play.Begin(name));
        Log.Guard(play.WaitForScene);
        play.Wait(SettlingSeconds);
        // Null with --screen, or when the scene has no play area. The picture then has the
        // window's size and buttons; otherwise it covers the whole area, without them.
        var whole = Given(screen) ? null : PlayArea;
        // Parallax layers lie across the whole scene only while the camera is at its middle.
        if (
            whole is { } area
            && Scenes.Find<InteractiveSystem>() is { } hub
            && hub.Node.Subtree().Exists(node => node.Tag == "Parallax")
        )
        {
            // The layers move as the game steps, so a few steps must follow the camera's move
            // before the picture is taken.
            hub.scrollingListner.ChangeCameraPosition(new Vector3(area.Center, 0));
            play.Step(3);
        }
        // Read after the camera may have moved. Without a main camera, one screenful around the
        // origin is drawn.
        var view = Camera.Main?.View ?? Bounds.Around(Vector2.Zero, Screen.Size / PixelsPerUnit);
        // The union keeps what the camera shows beyond the play area's edge.
        view = whole?.Union(view) ?? view;
        // The whole area grows with the scene: at 100 pixels per unit, a view of 30 by 10 units
        // gives 3000 by 1000 pixels.
        var size = whole == null ? Screen.Size : Vector2.Round(view.Size * PixelsPerUnit);
        Save(play, name, view, size, withOverlay: whole == null);
    }

    private void Save(Play play, string name, Bounds view, Vector2 size, bool withOverlay)
    {
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(bitmap);
        play.Runtime.Painter.DrawView(canvas, SKRect.Create(size.X, size.Y), view, withOverlay);
        // Drawn after the scene, so that they lie on top, and with the same view and size, so that
        // they line up with it.
        if (Given(guides))
            Guides.Draw(canvas, view, size);
        using var file = File.Create(Path.Combine(Given(folder).FullName, name + ".png"));
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
