namespace Content.Figures;

/// <summary>How much wider or narrower than average each part of a build is.</summary>
internal readonly record struct Proportions(float Shoulders, float Chest, float Waist, float Belly, float Hips, float Limbs)
{
    public static Proportions Of(BodyBuild build) => build switch
    {
        BodyBuild.Slim => new(0.92f, 0.88f, 0.86f, 0.9f, 0.9f, 0.86f),
        BodyBuild.Athletic => new(1.14f, 1.1f, 0.96f, 0.95f, 1, 1.12f),
        BodyBuild.Heavy => new(1.08f, 1.16f, 1.32f, 1.5f, 1.18f, 1.18f),
        BodyBuild.Curvy => new(0.92f, 1.02f, 0.88f, 0.95f, 1.16f, 0.96f),
        _ => new(1, 1, 1, 1, 1, 1),
    };
}
