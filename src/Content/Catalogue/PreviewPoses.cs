/*
 * Builds the animation graph that poses the shop's preview dummy. The Clips table pairs poses with
 * clip names; Build turns each entry into a state of its own, entered from any state when the
 * integer parameter equals that pose's number. Graph hands out the one result, built when it is
 * first read.
 */
using Game.Items;
using Game.Shop;

namespace Content.Catalogue;

/// <summary>The preview dummy's animator: one pose per value of its integer "AnimationType", each reached from any other.</summary>
public static class PreviewPoses
{
    private const float Fade = 0.25f;

    /// <summary>The hero's own moves, reused: how each item is best shown off.</summary>
    private static readonly Dictionary<PreviewAnimType, string> Clips = new()
    {
        [PreviewAnimType.Idle] = "Idle",
        [PreviewAnimType.Rifle] = "AimRifle",
        [PreviewAnimType.Pistol] = "AimPistol",
        [PreviewAnimType.Melee] = "FightIdle",
        [PreviewAnimType.Shotgun] = "AimRifle",
        [PreviewAnimType.Minigun] = "AimRifle",
        [PreviewAnimType.RocketLauncher] = "AimRifle",
        [PreviewAnimType.Braslet] = "Idle",
        [PreviewAnimType.Body] = "Idle2",
        [PreviewAnimType.Hands] = "Idle",
        [PreviewAnimType.Legs] = "Idle",
        [PreviewAnimType.Knife] = "FightIdle",
        [PreviewAnimType.BaseBoll] = "Swing",
        [PreviewAnimType.ShowOff] = "Wave",
        [PreviewAnimType.AXE] = "FightIdle",
        [PreviewAnimType.SuitFly] = "FlyHover",
        [PreviewAnimType.ShootRope] = "RopeThrow",
        [PreviewAnimType.SuperLanding] = "SuperheroLanding",
        [PreviewAnimType.ClimbWalls] = "WallHang",
        [PreviewAnimType.SuperKick] = "Kick",
    };

    public static AnimatorGraph Graph => graph.Value;

    /// <summary>
    /// Lazy runs Build once, even if several threads ask at the same time, so readers of Graph
    /// share one instance.
    /// </summary>
    private static readonly Lazy<AnimatorGraph> graph = new(Build);

    private static AnimatorGraph Build()
    {
        var g = new AnimatorGraph("PreviewDummy").Int(PrevewAnimationController.AnimationStateName, 0);
        foreach (var (pose, clip) in Clips)
        {
            // Poses that share a clip still get a state each: Rifle and Shotgun both play
            // "AimRifle", but a switch between them is a real change of state.
            var state = g.Base.State(pose.ToString(), Clip(clip));
            g.Base.AnyTo(state, Fade).When(PrevewAnimationController.AnimationStateName, (int)pose);
        }

        return g;
    }

    private static Clip Clip(string name) => Figures.Clips.HumanClips.Named(name);
}
