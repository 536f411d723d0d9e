using System.Collections.Concurrent;
using System.Reflection;
using Core;
using Core.Entities;
using Core.Systems;

namespace Pobo.Testing;

/// <summary>
/// Is whatever a child leaves still there next time? Drops each kind of movable thing on each receiver that takes its
/// kind, taps what can be tapped, leaves and comes back, restarts, and compares. Each round begins with a fresh scene
/// and uses every thing and receiver at most once, so that no drop undoes another.
/// </summary>
public sealed class KeepCheck(string scene, PlayOptions options)
{
    /// <summary>Long enough for what was thrown away to come back, and for machines to finish.</summary>
    private const float SecondsToCalmDown = 12;

    private readonly ConcurrentBag<string> findings = [];
    private int drops;
    private int missed;

    public int Drops => drops;

    /// <summary>Drops that no finger could make, as the thing had gone or was shut away by then.</summary>
    public int Missed => missed;

    /// <summary>The scenes that have a starting file. Needs a running game.</summary>
    public static bool AppliesTo(string scene) =>
        Packaged.Load<TextAsset>(StorageManager.ResourcesLocation + scene) != null;

    public List<string> Run()
    {
        List<List<Drop>> rounds = [];
        Attempt("opening", play => rounds = Plan(play));
        Parallel.For(
            0,
            rounds.Count + 1,
            round =>
            {
                if (round == rounds.Count)
                    Attempt("characters", PlayCharacters);
                else
                    Attempt($"round {round}", play => PlayRound(play, round, rounds[round]));
            }
        );
        return [.. findings.Order()];
    }

    /// <summary>In an order that is the same each time the scene opens afresh.</summary>
    private static List<IEntity> Entities(Play play) =>
        [
            .. play
                .Hub.Node.GetAllInChildren<IEntity>(includeInactive: true)
                .Where(entity => entity.GetISystem() != null && !entity.Node.IsAtOrBelow(play.Hub.Camera.Node)),
        ];

    private static List<List<Drop>> Plan(Play play)
    {
        var all = Entities(play).Index().ToList();
        var kinds = all.Where(e =>
                e.Item is IObject { IsStatic: false, TemplateGuid: not "", IsActiveAndEnabled: true }
            )
            .GroupBy(e => (e.Item.GetType(), e.Item.id))
            .OrderByDescending(kind => kind.Count());
        // One round that switches nothing, and one that does, even in a scene with nothing to carry.
        List<List<Drop>> rounds =
        [
            [],
            [],
        ];
        var unusedBoards = all.Where(e => e.Item.GetType() == typeof(IEGroundSurface)).Select(e => e.Index).ToHashSet();
        foreach (var kind in kinds)
        {
            var filter = kind.First().Item.onReleaseFilter;
            var receivers = all.Where(e => filter.IsMatch(e.Item.id) && e.Item.GetType() != typeof(IOSimple)).ToList();
            // Plain boards are all alike: each is used once, and each kind is put on one.
            var boards = receivers.Where(e => e.Item.GetType() == typeof(IEGroundSurface)).ToList();
            var fresh = boards.Where(e => unusedBoards.Remove(e.Index)).ToList();
            foreach (var (receiver, _) in receivers.Except(boards).Concat(fresh.Count > 0 ? fresh : boards.Take(1)))
                Schedule(
                    rounds,
                    [
                        .. kind.Select(e => e.Index)
                            .Where(thing => !all[receiver].Item.Node.IsAtOrBelow(all[thing].Item.Node)),
                    ],
                    receiver,
                    isShutAway: !all[receiver].Item.IsActiveAndEnabled
                );
        }
        return rounds;
    }

    /// <summary>
    /// Into the first round in which the receiver and one of the things are still free. A receiver behind a shut door
    /// goes into a round that opens what can be opened.
    /// </summary>
    private static void Schedule(List<List<Drop>> rounds, List<int> things, int receiver, bool isShutAway)
    {
        for (var round = 0; things.Count > 0; round++)
        {
            if (round == rounds.Count)
                rounds.Add([]);
            if (isShutAway && !IsSwitching(round))
                continue;
            var busy = rounds[round].SelectMany(drop => new[] { drop.Thing, drop.Receiver }).ToHashSet();
            if (busy.Contains(receiver) || things.Except(busy).ToList() is not [_, ..] free)
                continue;
            rounds[round].Add(new Drop(free[receiver % free.Count], receiver));
            return;
        }
    }

    private static bool IsSwitching(int round) => round % 2 == 1;

    private static bool AnswersTaps(IObject thing) =>
        thing is not IOScrollingObject
        && thing
            .GetType()
            .GetMethod(
                nameof(IObject.OnTap),
                BindingFlags.Instance | BindingFlags.Public,
                [typeof(Vector2), typeof(int)]
            )!
            .DeclaringType != typeof(IObject);

    private void Attempt(string what, Action<Play> action)
    {
        try
        {
            using var play = Play.Open(scene, options);
            action(play);
            play.Warnings.Distinct().ToList().ForEach(warning => findings.Add($"{scene}, {what}: {warning}"));
        }
        catch (PlayException exception)
        {
            findings.Add($"{scene}, {what}: {exception.Message}");
        }
    }

    private void PlayRound(Play play, int round, List<Drop> plan)
    {
        var entities = Entities(play);
        var tappable = entities.OfType<IObject>().Where(thing => AnswersTaps(thing) && !thing.LeadsToAnotherScene);
        if (IsSwitching(round))
            foreach (
                var thing in tappable
                    .OrderBy(thing => thing.Position.Y > Camera.NormalSize)
                    .ThenBy(thing => thing.Position.X)
                    .ToList()
            )
                TryWithin(play, thing, () => play.Tap(thing));
        foreach (var drop in plan)
        {
            var (thing, receiver) = ((IObject)entities[drop.Thing], entities[drop.Receiver]);
            var isMade =
                receiver.IsActiveAndEnabled
                && TryWithin(play, thing, () => play.Drag(thing, PointOn(play, receiver, thing)));
            Interlocked.Increment(ref isMade ? ref drops : ref missed);
        }

        CompareAfterComingBack(play, $"round {round}");
    }

    /// <summary>People and animals, and what they wear and hold, are found again as they were left, once and in one place.</summary>
    private void PlayCharacters(Play play)
    {
        if (!CharacterRound.AppliesTo(play))
            return;
        var round = new CharacterRound(play);
        round.Play();
        Interlocked.Add(ref drops, round.Made);
        Interlocked.Add(ref missed, round.Missed);
        CompareAfterComingBack(play, "characters", round.WhereEveryoneIs);
    }

    private void CompareAfterComingBack(Play play, string round, Func<IEnumerable<string>>? alsoCheck = null)
    {
        play.Wait(SecondsToCalmDown);
        var before = new Inventory(play);
        foreach (
            var (name, comeBack) in new (string, Action)[] { ("leaving", play.Revisit), ("a restart", play.Restart) }
        )
        {
            comeBack();
            play.Wait(seconds: 2);
            var after = new Inventory(play);
            foreach (var difference in before.DifferencesTo(after).Concat(alsoCheck?.Invoke() ?? []))
                findings.Add($"{scene}, {round}, after {name}: {difference}");
            before = after;
        }
    }

    /// <summary>A wall or floor reaches far beyond the scene, so a spot is picked where the thing is and the child can see.</summary>
    private static Vector2 PointOn(Play play, IEntity receiver, IObject thing)
    {
        var area = play.Hub.Area.Bounds.Grown(-1);
        var point = Play.DropPoint(thing, receiver.Node);
        if (receiver.Width > area.Size.X)
            point = new Vector2(thing.Position.X, receiver is IEWall ? receiver.Bottom + 6 : point.Y - 0.5f);
        return Vector2.Clamp(point, area.Min, area.Max);
    }

    /// <summary>Makes one gesture, if a finger can. One that leads out of the scene ends the round's gestures, and we go back.</summary>
    private static bool TryWithin(Play play, IObject thing, Action gesture)
    {
        if (!thing.IsActiveAndEnabled || thing is IOSimple { IsAway: true })
            return false;
        try
        {
            gesture();
            if (SceneBuilder.Instance!.IsSceneLoading())
            {
                play.WaitForScene();
                play.Revisit();
            }
            return true;
        }
        catch (OutOfReachException)
        {
            play.LiftAll();
            return false;
        }
    }

    /// <summary>By their places in <see cref="Entities"/>.</summary>
    private sealed record Drop(int Thing, int Receiver);
}
