using System.Collections.Concurrent;
using Core.Entities;

namespace Pobo.Dev;

/// <summary>Opens each saved scene afresh and puts a finger on every movable thing where it starts.</summary>
internal static class PickUpCheck
{
    public static List<string> Run(IReadOnlyList<string> scenes, PlayOptions options)
    {
        var findings = new ConcurrentBag<string>();
        Parallel.ForEach(
            scenes,
            scene =>
            {
                using var play = new Play(options);
                foreach (var error in play.ExpectErrors(() => TouchAll(play, scene, findings)))
                    findings.Add($"{scene}: {error}");
            }
        );
        return [.. findings.Order(StringComparer.Ordinal)];
    }

    private static bool IsOnOrIn(IEntity? held, IObject thing)
    {
        if (thing is IOContainer container && container.Child.Contains(held))
            return true;
        for (var entity = held; entity != null; entity = entity.Parent)
            if (entity == thing || entity.Node.IsAtOrBelow(thing.Node))
                return true;
        return false;
    }

    private static void TouchAll(Play play, string scene, ConcurrentBag<string> findings)
    {
        play.Go(scene);
        var things = play
            .Hub.Node.GetAllInChildren<IObject>()
            .Where(thing =>
                thing is { IsStatic: false, TemplateGuid: not "", IsActiveAndEnabled: true }
                && thing.GetISystem() != null
                && !thing.Node.IsAtOrBelow(play.Hub.Camera.Node)
            )
            .ToList();
        foreach (var thing in things.Where(thing => thing.IsActiveAndEnabled))
        {
            // A holder that is shut takes the touches of what it holds.
            var area = thing.TouchCollider.Bounds.Center;
            if (!play.Hub.iInputSystem.OverlappingListeners(area).Contains(thing))
                continue;
            try
            {
                // What lies on a thing is taken first, and what is shut away is taken once it has been opened.
                if (play.Touch(thing) is var held && held != thing && !IsOnOrIn(held, thing) && held?.IsStatic != true)
                    findings.Add($"{scene}: a finger on '{thing.Node.Path}' takes hold of '{held?.Node.Path}'");
            }
            catch (OutOfReachException problem)
            {
                play.LiftAll();
                findings.Add($"{scene}: {problem.Message}");
            }
        }
    }
}
