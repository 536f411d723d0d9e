using Core;
using Core.Entities;
using Core.Systems;

namespace Pobo.Testing;

// Playing a scene as a child does. Nothing here calls a receiver: what a finger cannot reach cannot be played.
public sealed partial class Play
{
    /// <summary>Long enough for a carried thing to rise above the finger and come to rest there.</summary>
    private const int FramesToSteady = 45;

    /// <summary>Long enough for a dropped thing to fall, bounce and lie still.</summary>
    private const int FramesToSettle = 40;

    /// <summary>A finger this far from the centre of the view, in units, does not scroll at the edges.</summary>
    private const float CalmReach = 10.5f;

    private (string Scene, JSONNode? Record) lastOpened;

    public InteractiveSystem Hub => Find<InteractiveSystem>();

    /// <summary>Starts the game in a scene, in play mode, and waits until the loading panel has gone.</summary>
    public static Play Open(string scene, PlayOptions? options = null)
    {
        var play = new Play(options);
        try
        {
            play.Go(scene);
            return play;
        }
        catch
        {
            play.Dispose();
            throw;
        }
    }

    /// <summary>Leaves for a scene through the scene flow.</summary>
    public void Go(string scene, JSONNode? record = null)
    {
        lastOpened = (scene, record);
        QuickStart.Open(scene, record);
        WaitForScene();
    }

    /// <summary>Opens a scene as the game does if it has a hub, and otherwise by the engine alone.</summary>
    public static void Begin(string scene)
    {
        if (Packaged.Load<SceneAsset>(scene)?.Build().Exists(root => root.Get<InteractiveSystem>() != null) == true)
            QuickStart.Open(scene);
        else
            Scenes.Load(scene);
    }

    public void WaitForScene()
    {
        WaitUntil(() => SceneBuilder.Instance?.IsSceneLoading() != true, withinSeconds: 60);
        Step(3);
    }

    /// <summary>Leaves the scene and comes back.</summary>
    public void Revisit() => Go(lastOpened.Scene, lastOpened.Record);

    /// <summary>Closes the game, starts it again and goes back to the scene.</summary>
    public void Restart()
    {
        Relaunch();
        Revisit();
    }

    public void Tap(string thing) => Tap(Find<IObject>(thing));

    public void Tap(IObject thing)
    {
        Tap(OnScreen(Reach(thing, toPickUp: false)));
        Step(2);
    }

    /// <summary>Carries a thing to a receiver and lets it settle: just onto the top of a board, else middle on middle.</summary>
    public void Drag(string thing, string onto) => Drag(Find<IObject>(thing), Find(onto));

    public void Drag(IObject thing, Node onto)
    {
        PickUp(thing);
        CarryTo(thing, DropPoint(thing, onto));
        LetGo();
    }

    /// <summary>Carries a thing until its node is at a point of the world, and lets it settle.</summary>
    public void Drag(string thing, Vector2 to) => Drag(Find<IObject>(thing), to);

    public void Drag(IObject thing, Vector2 to)
    {
        PickUp(thing);
        CarryTo(thing, to);
        LetGo();
    }

    /// <summary>Scrolls to a thing and puts a finger on it.</summary>
    public void PickUp(IObject thing, int pointer = Pointer.Mouse)
    {
        Down(OnScreen(Reach(thing, toPickUp: true)), pointer);
        if (Hub.iInputSystem.GetPointerEventListener(pointer) is var owner && owner != thing)
        {
            Up(pointer);
            throw new OutOfReachException($"A finger on '{thing.Name}' takes hold of '{owner?.Name}'.");
        }
        Step(FramesToSteady);
    }

    /// <summary>Scrolls to a thing, puts a finger on it where it lies and lifts the finger at once: answers what it took hold of.</summary>
    public IObject? Touch(IObject thing, int pointer = Pointer.Mouse)
    {
        Down(OnScreen(Reach(thing, toPickUp: true)), pointer);
        var owner = Hub.iInputSystem.GetPointerEventListener(pointer);
        Up(pointer);
        Step(2);
        return owner;
    }

    /// <summary>Takes a thing that is held to a point of the world, by way of the screen's edges when that is out of view.</summary>
    public void CarryTo(IObject thing, Vector2 to, int pointer = Pointer.Mouse)
    {
        var grip = Hub.Camera.ScreenToWorld(pointers[pointer]) - thing.Position.XY;
        var giveUp = Clock.Frame + Clock.StepsIn(30);
        while (WayToScroll(to + grip, storeyOf: to) is var way && way != Vector2.Zero)
        {
            if (Clock.Frame > giveUp)
                throw new OutOfReachException(
                    $"'{thing.Name}' cannot be carried to {to}: the camera does not get there."
                );
            Move(Screen.Size * (new Vector2(0.5f) + way * 0.47f), pointer);
        }
        // The camera may still be gliding to another storey, and the thing lags behind the finger.
        for (var frame = 0; frame < FramesToSteady; frame++)
            Move(OnScreen(to + grip), pointer);
    }

    public void LetGo(int pointer = Pointer.Mouse)
    {
        Up(pointer);
        Step(FramesToSettle);
    }

    public void LiftAll()
    {
        foreach (var pointer in pointers.Keys.ToList())
            Up(pointer);
    }

    /// <summary>Swipes on empty scene until a point of the world is well in view.</summary>
    public void ScrollTo(Vector2 point)
    {
        for (var swipes = 0; WayToScroll(point, storeyOf: point) is var way && way != Vector2.Zero; swipes++)
        {
            if (swipes == MostSwipes)
                throw new OutOfReachException($"The camera cannot be brought to {point}.");
            var spot = EmptySpot(way);
            Down(spot);
            if (way.Y != 0)
                Move(spot - way * Screen.Height * 0.3f, frames: 4);
            else
            {
                Move(
                    spot with
                    {
                        X = Math.Clamp(spot.X - (OnScreen(point).X - Screen.Width / 2f), 0, Screen.Width),
                    },
                    frames: 4
                );
                // The finger rests before it lifts, so that the scene does not glide on.
                Wait(seconds: 0.15f);
            }
            Up();
            Step(way.Y != 0 ? FramesToSteady : 2);
        }
    }

    /// <summary>Where a thing's node goes to be dropped on a receiver.</summary>
    public static Vector2 DropPoint(IObject thing, Node onto)
    {
        var area = onto.Get<Collider2D>()?.Bounds ?? Bounds.Around(onto.Position.XY, Vector2.Zero);
        var toCentre = thing.MainCollider.Bounds.Center - thing.Position.XY;
        var receiver = onto.Get<IEntity>();
        if (receiver is IOWrapper && onto.GetInChildren<IEGroundSurface>() is { } board)
            return DropPoint(thing, board.Node);
        return receiver is IEGroundSurface
            ? new Vector2(area.Center.X, area.Center.Y + thing.Height / 2) - toCentre
            : area.Center - toCentre;
    }

    /// <summary>A point of the thing's touch area, in view, that neither UI nor another thing covers.</summary>
    private Vector2 Reach(IObject thing, bool toPickUp)
    {
        const int Grid = 4;
        ScrollTo(thing.TouchCollider.Bounds.Center);
        var area = thing.TouchCollider.Bounds;
        var points =
            from x in Enumerable.Range(-Grid, 2 * Grid + 1)
            from y in Enumerable.Range(-Grid, 2 * Grid + 1)
            orderby x * x + y * y
            let point = area.Center + area.Extents * new Vector2(x, y) / (Grid + 0.5f)
            where IsOpen(OnScreen(point)) && thing.TouchCollider.Contains(point)
            select (
                Point: point,
                InFront: Hub.iInputSystem.OverlappingListeners(point).TakeWhile(other => other != thing).ToList()
            );
        // What is fixed mostly lets a finger through, and a tap goes through most things; clear points are tried first.
        var best = points
            .OrderBy(candidate => candidate.InFront.Count(other => !other.IsStatic))
            .ThenBy(candidate => candidate.InFront.Count(other => other is not IOFixture));
        foreach (var (point, inFront) in best)
            if (!inFront.Contains(Hub.scrollingListner))
                return point;
        throw new OutOfReachException(
            $"'{thing.Name}' cannot be {(toPickUp ? "picked up" : "tapped")}: no finger can reach it."
        );
    }

    private static bool IsOpen(Vector2 screen) =>
        new Bounds(Vector2.Zero, Screen.Size).Contains(screen) && PointerRouter.UiAt(screen) == null;

    /// <summary>Which way the camera must go, storeys first; zero when the point is well in view or the camera is at its limit.</summary>
    private Vector2 WayToScroll(Vector2 point, Vector2 storeyOf)
    {
        var scroller = Hub.scrollingListner;
        var storey = Hub.multilevelCameraTracks.Index().MinBy(track => MathF.Abs(track.Item - storeyOf.Y)).Index;
        if (!scroller.lockY && storey != scroller.MultiTrackIndex)
            return new Vector2(0, Math.Sign(storey - scroller.MultiTrackIndex));
        var camera = Hub.CameraPosition.X;
        var away = point.X - camera;
        var room = away > 0 ? scroller.RightLimit - camera : camera - scroller.LeftLimit;
        return MathF.Abs(away) > CalmReach && room > 0.01f && !scroller.lockX
            ? new Vector2(Math.Sign(away), 0)
            : Vector2.Zero;
    }

    /// <summary>A spot where a finger gets the scroller, as far as can be in the direction that the camera is to go.</summary>
    private Vector2 EmptySpot(Vector2 way)
    {
        var spots =
            from x in Enumerable.Range(1, 19)
            from y in Enumerable.Range(1, 11)
            let spot = Screen.Size * new Vector2(x / 20f, y / 12f)
            orderby Vector2.Dot(spot, way) descending
            where
                Hub.iInputSystem.OverlappingListeners(Hub.Camera.ScreenToWorld(spot))
                    .All(other => other is IOFixture or IOScrollingObject) && IsOpen(spot)
            select (Vector2?)spot;
        return spots.FirstOrDefault()
            ?? throw new OutOfReachException("There is no empty spot on the screen to scroll by.");
    }
}
