/*
 * Plays the game with random input, frame by frame, on draws from one seeded generator. Run is the
 * loop: each frame it watches for a stuck load, perhaps relaunches or opens the next scene, then
 * lets Act feed input before the game steps. A gesture outlasts a frame, so each finger has a slot
 * in which Begin stores it and Continue advances it until the finger lifts. Adding or reordering
 * draws changes what a given seed plays.
 */
using Core;
using Core.Entities;
using Core.Systems;

namespace Pobo.Testing;

/// <summary>
/// Seeded random play: taps, drags with several fingers, back keys, pauses and restarts, touring the given scenes. It ends
/// with a <see cref="PlayException"/> on an error in the log, a position that is not a number, or a load that never ends.
/// </summary>
public sealed class Monkey(Play play, int seed, IReadOnlyList<string> scenes)
{
    private const int Fingers = 4;
    private const int FramesInAScene = 40 * Clock.StepsPerSecond;
    private const int LongestLoad = 60 * Clock.StepsPerSecond;
    private const int FramesBetweenInspections = 20;
    private const int FramesBetweenPictures = 20 * Clock.StepsPerSecond;

    private readonly Random random = new(seed);
    private readonly Gesture?[] gestures = new Gesture?[Fingers];
    private int framesLoading;
    /// <summary>
    /// Clearing the sign bit keeps a negative seed from giving a negative index. With seed 7 and
    /// three scenes, the first one opened from the list is index 1.
    /// </summary>
    private int nextScene = seed & int.MaxValue;

    public HashSet<string> Visited { get; } = [];

    /// <summary>The scenes that are saved, and those that open in a mode of their own. Needs a running game.</summary>
    public static bool AppliesTo(string scene) =>
        KeepCheck.AppliesTo(scene) || FW_JSONHelper.PackagedRecord(scene) != null;

    public void Run(double minutes)
    {
        var framesHere = FramesInAScene;
        if (scenes.Count > 1)
        {
            Scenes.Load(buildIndex: 0);
            // At the limit, the first frame without loading moves on to the list; at 0, the
            // opening scene gets a full stay first.
            framesHere = KeepCheck.AppliesTo(Scenes.Names[0]) ? framesHere : 0;
        }
        for (var frame = 0; frame < minutes * 60 * Clock.StepsPerSecond; frame++)
        {
            var isLoading = SceneBuilder.Instance?.IsSceneLoading() == true;
            // Counts consecutive frames only, so several short loads in a row do not add up to the
            // limit.
            framesLoading = isLoading ? framesLoading + 1 : 0;
            if (framesLoading > LongestLoad)
                throw new PlayException($"The load of {Scenes.Active.Name} never ends.");
            if (play.Runtime.QuitRequested || Happens(onceInSeconds: 300))
            {
                play.Relaunch();
                // Gestures begun before the relaunch must not be continued after it. The values
                // set next make the block below open a scene in this same frame.
                Array.Clear(gestures);
                (framesHere, isLoading) = (FramesInAScene, false);
            }
            if (!isLoading && ++framesHere > FramesInAScene)
            {
                QuickStart.Open(scenes[nextScene++ % scenes.Count]);
                framesHere = 0;
            }

            Act();
            play.Step();
            if (frame % FramesBetweenInspections == 0)
                Inspect();
            if (frame % FramesBetweenPictures == 0)
                play.Picture(Screen.Width / 4, Screen.Height / 4).Dispose();
        }
        play.Relaunch();
    }

    /// <summary>
    /// One draw per call, true on average once in that many seconds of steps: at 60 steps a second,
    /// 2 seconds would mean 1 chance in 120.
    /// </summary>
    private bool Happens(double onceInSeconds) => random.NextDouble() * onceInSeconds * Clock.StepsPerSecond < 1;

    private void Act()
    {
        if (Happens(onceInSeconds: 60))
            play.Runtime.Input.KeyDown(Key.Back);
        if (Happens(onceInSeconds: 30))
        {
            play.Runtime.Pause(true);
            play.Runtime.Pause(false);
        }
        // A free finger 0 starts again after about 0.3 seconds, finger 3 after about 6.3, so many
        // fingers at once are rarer than one.
        for (var finger = 0; finger < Fingers; finger++)
            gestures[finger] =
                gestures[finger] is { } gesture ? Continue(gesture)
                : Happens(0.3 + 2 * finger) ? Begin(finger)
                : null;
    }

    private Gesture Begin(int finger)
    {
        var id = finger == 0 && random.Next(2) == 0 ? Pointer.Mouse : finger;
        var from = Somewhere<IObject>();
        play.Runtime.Input.PointerDown(id, from);
        var isTap = random.Next(3) == 0;
        // At least 1, as Continue divides by it. The upper bound is exclusive: taps take 1 to 7
        // frames, drags 1 to 39, plus up to 69 at rest on the goal.
        var travel = random.Next(1, isTap ? 8 : 40);
        return new Gesture(
            id,
            from,
            isTap ? from : Somewhere<IEntity>(),
            travel,
            travel + (isTap ? 0 : random.Next(70))
        );
    }

    private Gesture? Continue(Gesture gesture)
    {
        // With 10 travel frames of 30, the finger is halfway at frame 5, stays on its goal from 10
        // and lifts at 30.
        var at = Vector2.Lerp(gesture.From, gesture.To, Math.Min(1, (float)++gesture.Frame / gesture.TravelFrames));
        play.Runtime.Input.PointerMove(gesture.Id, at);
        if (gesture.Frame < gesture.Frames)
            return gesture;
        play.Runtime.Input.PointerUp(gesture.Id, at);
        return null;
    }

    /// <summary>Mostly on something in view, or just below it, as a carried thing rises above the finger; else anywhere.</summary>
    private Vector2 Somewhere<T>()
        where T : IEntity
    {
        var anywhere = new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
        if (Camera.Main is not { } camera || random.Next(4) == 0)
            return anywhere;
        var targets = Scenes
            .FindAll<T>()
            .Select(entity => entity.MainCollider.Bounds.Center)
            .Where(camera.View.Contains)
            .ToList();
        // Only drag goals ask for IEntity, so only they are lowered, by up to 1.5 world units;
        // gestures start at a centre.
        var below = typeof(T) == typeof(IEntity) ? new Vector2(0, random.NextSingle() * 1.5f) : Vector2.Zero;
        return targets.Count == 0 ? anywhere : camera.WorldToScreen(targets[random.Next(targets.Count)] - below);
    }

    private void Inspect()
    {
        Visited.Add(Scenes.Active.Name);
        var nodes = Scenes.Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.Subtree());
        // A sum with NaN or infinity in it is never finite, so one test covers all three
        // coordinates.
        if (nodes.FirstOrDefault(node => !float.IsFinite(Vector3.Sum(node.Position))) is { } lost)
            throw new PlayException($"{lost.Path} is at {lost.Position}.");
    }

    private sealed record Gesture(int Id, Vector2 From, Vector2 To, int TravelFrames, int Frames)
    {
        public int Frame { get; set; }
    }
}
