using Content.Figures.Clips;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>
/// The bicycle's own animator, played on the rider's skeleton once it is lent to the bicycle: standing over the frame, the
/// climb onto the saddle, and then coasting or pedalling at the bicycle's speed (backward when it reverses), leaning with
/// the steering.
/// </summary>
public static class BicycleRider
{
    /// <summary>The state in which the rider pedals, one turn of the cranks a round of the clip.</summary>
    public const string Pedalling = "Pedal";

    private const float Quick = 0.12f;
    private const float Soft = 0.3f;

    public static AnimatorGraph Graph => graph.Value;

    private static readonly Lazy<AnimatorGraph> graph = new(Build);

    private static AnimatorGraph Build()
    {
        var g = new AnimatorGraph("Bicycle")
            .Float(BikeAnimatorController.SteerParameter, 0.5f)
            .Floats(BikeAnimatorController.SpeedParameter)
            .Ints(BikeAnimatorController.DirectionParameter)
            .Bools(BikeAnimatorController.ReversParameter, BikeAnimatorController.EnterParameter, BikeAnimatorController.SitParameter);
        var steer = BikeAnimatorController.SteerParameter;
        var astride = g.Base.State("Astride", HumanClips.Named("BicycleAstride"));
        var enter = g.Base.State("Enter", HumanClips.Named("BicycleMount"));
        var coast = g.Base.State("Coast", Leaning(steer, "BicycleCoast"));
        var pedal = g.Base.State(Pedalling, Leaning(steer, "BicyclePedal")).SpeedFrom(BikeAnimatorController.SpeedParameter);
        astride.To(enter, Quick).When(BikeAnimatorController.EnterParameter);
        enter.To(coast, Quick).When(BikeAnimatorController.SitParameter);
        coast.To(pedal, Soft).When(BikeAnimatorController.DirectionParameter, 1);
        coast.To(pedal, Soft).When(BikeAnimatorController.ReversParameter);
        pedal.To(coast, Soft).Unless(BikeAnimatorController.DirectionParameter, 1).Unless(BikeAnimatorController.ReversParameter);
        return g;
    }

    private static Blend1D Leaning(string steer, string clip) => new(steer,
        (0, HumanClips.Named(clip + "Left")), (0.5f, HumanClips.Named(clip)), (1, HumanClips.Named(clip + "Right")));
}
