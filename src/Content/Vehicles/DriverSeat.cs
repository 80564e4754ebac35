namespace Content.Vehicles;

/// <summary>
/// Where the driver sits in a car body: hips on the cushion, the head just behind the top of the windscreen, and the body
/// leaned back as far as the roof needs for the head to clear it. A low sports car lays its driver well back; a bus sits
/// its driver upright, with room for the feet in front.
/// </summary>
public static class DriverSeat
{
    /// <summary>Metres from the hips to the crown of a seated hero, sitting upright.</summary>
    public const float Torso = 0.97f;

    /// <summary>The hips above the sill.</summary>
    private const float Cushion = 0.18f;

    /// <summary>From the crown to the top of the roof, the roof panel included.</summary>
    private const float Headroom = 0.12f;

    /// <summary>From the crown back from the front edge of the roof.</summary>
    private const float BehindWindscreen = 0.35f;

    /// <summary>From the hips to the front of the body, for the legs.</summary>
    private const float LegRoom = 1.05f;

    /// <summary>Degrees: even a tall cabin's seat is tipped back a little; a sports seat at most this far.</summary>
    private const float LeastLean = 8;

    private const float MostLean = 48;

    /// <summary>The driver's side, left of the middle.</summary>
    private const float Side = -0.4f;

    /// <summary>The hips of the sitting pose from the figure's origin, which is between its feet.</summary>
    private static readonly Vector3 SeatedHips = new(0, 0.49f, -0.05f);

    /// <summary>The figure's origin and turn, in the car's space.</summary>
    public static (Vector3 Place, Quaternion Turn) Of(CarBody body)
    {
        var hipsHeight = body.SillHeight + Cushion;
        var room = body.RoofHeight - Headroom - hipsHeight;
        var lean = Math.Clamp(MathF.Acos(Math.Clamp(room / Torso, 0, 1)) * Scalar.RadToDeg, LeastLean, MostLean);
        var crown = body.CabinShift + body.CabinLength * body.RoofShare / 2 - BehindWindscreen;
        var hips = new Vector3(Side, hipsHeight, MathF.Min(crown + Torso * MathF.Sin(lean * Scalar.DegToRad), body.Length / 2 - LegRoom));
        var turn = Quaternion.Euler(-lean, 0, 0);
        return (hips - Vector3.Transform(SeatedHips * Figures.Looks.Hero.Height, turn), turn);
    }
}
