/*
 * Holds the rules that compare the animation names in code with the motions that the content
 * really has. MissingStates follows triggers, states and values from the calls to the objects
 * whose classes make them, while UnboundMotions starts from the motions and checks their events
 * and the parts they move. GraphsOf and MotionsOf find the graphs and motions behind a component,
 * and Asks leaves out names that an object of its sort does not use. Each rule returns one text
 * per fault.
 */
using Ostrim;
using Pellam.Battle;
using Triptych.Content;

namespace Triptych.Tests;

// Animators ignore a trigger, state or part that they do not know, so a wrong name shows nowhere else.
public sealed partial class ContentCheck
{
    static IEnumerable<string> MissingStates(Inventory content, GameCode code)
    {
        // Values set and values read are compared in both directions below, so a misspelt name
        // shows up on each side.
        var set = Some(new[] { nameof(Animator.SetBool), nameof(Animator.SetFloat) }
            .SelectMany(method => code.ArgumentsReaching(typeof(Animator), method)).Select(call => call.Text));

        // A condition names its value outright, or has captured the name.
        var read = Some(code.Arguments(typeof(Animator), nameof(Animator.GetBool), nameof(Animator.GetFloat)).Select(call => call.Text).Concat(
            content.All<MotionLayer.Transition>().Select(transition => transition.Condition?.Target).OfType<object>().SelectMany(Inventory.HeldBy<string>)));
        return
        [
            .. Unknown(nameof(Animator.SetTrigger), (graph, name) => graph.Knows(name)),
            .. Unknown(nameof(Animator.CrossFade), (graph, name) => MotionsOf(graph).Any(motion => motion.Name == name)),
            .. read.Except(set).Select(name => $"Nothing sets the animation value \"{name}\""),
            .. set.Except(read).Select(name => $"No animation reads the value \"{name}\""),
            .. from boss in Some(content.All<ToiletMan>())
               from name in new[] { boss.bornAni, boss.atkAni, boss.deathAni }
               where !MotionsOf(boss.Owner.GetInChildren<MotionPlayer>()).Any(motion => motion.Name == name)
               select $"{boss} has no motion \"{name}\"",
            .. from ranking in Some(content.All<Mode_Rank>())
               from name in Enumerable.Range(0, RankMgr.ResultRows).Select(StarCanvas.RankingMotion)
               where !MotionsOf(ranking.com_Animation).Any(motion => motion.Name == name)
               select $"The ranking has no state \"{name}\"",
        ];

        // A call made in a base class is checked for the objects of all its subclasses. Users
        // without any graph are passed over, and one graph that knows the name is enough, as a
        // user may hold several.
        IEnumerable<string> Unknown(string method, Func<MotionGraph, string, bool> knows) =>
            from call in Some(code.ArgumentsReaching(typeof(Animator), method))
            from user in content.All<Component>().Where(call.Caller.IsInstanceOfType)
            let graphs = GraphsOf(user)
            where graphs is not [] && Asks(user, call.Text) && !graphs.Any(graph => knows(graph, call.Text))
            select $"{user} lacks \"{call.Text}\"";
    }

    /// <summary>Some names are used only by one sort of a class's objects.</summary>
    static bool Asks(Component user, string name) => (user, name) switch
    {
        (StarItem unit, "Shoot") => unit.attackType == ATTACK_TYPE.RANGE,
        (StarItem unit, "Attack") => unit.attackType == ATTACK_TYPE.MELEE,
        (BattleItem unit, "Shoot") => !Pounces(unit),
        (TeamFlair flair, TeamUnits.Pounce) => Pounces(flair),
        _ => true,
    };

    /// <summary>
    /// A fighter without a muzzle flash counts as one that pounces. The object must carry a
    /// TeamFlair.
    /// </summary>
    static bool Pounces(Component fighter) => fighter.Owner.Require<TeamFlair>().MuzzleFlash is null;

    static IEnumerable<string> UnboundMotions(Inventory content, GameCode code)
    {
        var uses = Some(content.All<Animated>().SelectMany(player => MotionsOf(player).Select(motion => (player.Owner, Motion: motion))));
        // An event's raiser is a delegate whose target is of a generic class, and the first type
        // argument is the component that should hear it. An empty track path means the player's
        // own object and counts as bound.
        return
        [
            .. from use in uses
               from raised in use.Motion.Events
               let hearer = raised.Raise.Target!.GetType().GenericTypeArguments[0]
               where !IsHeard(use.Owner, hearer)
               select $"No {hearer.Name} hears \"{use.Motion}\" on {use.Owner}",

            // A shared motion may move a part that some of its players lack, but not one that all of them lack.
            .. from use in uses
               from track in use.Motion.Tracks
               group track.Path == "" || use.Owner.Child(track.Path) is not null by (use.Motion.Name, track.Path) into bound
               where !bound.Contains(true)
               select $"\"{bound.Key.Name}\" moves \"{bound.Key.Path}\", which none of its players has",
        ];

        // The search starts at the player's object and climbs to the root, so a listener on a
        // child or sibling is not found.
        static bool IsHeard(SceneObject? place, Type hearer) =>
            place is not null && (place.Components.Any(hearer.IsInstanceOfType) || IsHeard(place.Parent, hearer));
    }

    /// <summary>
    /// Gathers the graphs that the component holds itself and those of animators it holds or has
    /// below it, inactive ones included. Animators without a graph drop out. A graph may appear
    /// twice, which does not matter to a caller that asks for any match.
    /// </summary>
    static MotionGraph[] GraphsOf(Component user) =>
    [
        .. Inventory.HeldBy<MotionGraph>(user),
        .. Inventory.HeldBy<Animator>(user).Concat(user.Owner.AllInChildren<Animator>(includeInactive: true))
            .Select(animator => animator.Graph).OfType<MotionGraph>(),
    ];

    /// <summary>
    /// Null or an unknown source gives no motions, so the callers report every name they look for.
    /// A MotionPlayer must hold exactly one array of motions, or Single throws.
    /// </summary>
    static IEnumerable<Motion> MotionsOf(object? source) => source switch
    {
        Animator animator => MotionsOf(animator.Graph),
        MotionGraph graph => graph.Layers.SelectMany(layer => layer.States),
        MotionPlayer player => Inventory.HeldBy<Motion[]>(player).Single(),
        _ => [],
    };
}
