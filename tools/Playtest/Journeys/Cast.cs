using Content.Figures;
using Content.Figures.Clips;
using Content.Kit;

namespace Playtest.Journeys;

/// <summary>Line-ups of the people of the city, and strips of their main clips.</summary>
public sealed class Cast : Journey
{
    private const string SceneName = "Cast";
    private const float Spacing = 1.1f;

    private static SceneObject? camera;

    protected override GameDescription Description { get; } = new()
    {
        Title = "Updraft cast",
        Scenes = [new SceneRecipe(SceneName, Stage)],
    };

    protected override void Play()
    {
        player.Wait(0.3f);
        Film(new Vector3(0, 1.4f, -6.5f), new Vector3(0, 1, 0));
        player.Shot("line-up");
        Film(new Vector3(-2.6f, 1.75f, -1.6f), new Vector3(-2.6f, 1.6f, 0));
        player.Shot("faces");
        Film(new Vector3(0, 1.6f, 9.5f), new Vector3(0, 1, 4));
        player.Shot("clips");
        Film(new Vector3(7, 1.2f, 4), new Vector3(0, 0.9f, 4));
        player.Shot("clips-side");
    }

    private void Film(Vector3 from, Vector3 at)
    {
        camera!.Position = from;
        camera.LookAt(at);
        player.Wait(0.25f);
    }

    private static void Stage(Scene scene)
    {
        var ground = scene.Add("Ground");
        ground.Add(new MeshView { Mesh = Mesh.Plane(60, 60), Tint = Palette.Paving });
        camera = scene.Add("Camera");
        camera.Add(new Camera { IsMain = true, FieldOfView = 40 });

        FigureLook[] people = [Looks.Hero, .. Enumerable.Range(1, 9).Select(Looks.Civilian)];
        for (var i = 0; i < people.Length; i++)
            Stand(scene, people[i], new Vector3((i - (people.Length - 1) / 2f) * Spacing, 0, 0), 180, HumanClips.Idle);

        Clip[] clips = [.. HumanClips.All];
        for (var i = 0; i < clips.Length; i++)
            Stand(scene, Looks.Civilian(20 + i), new Vector3((i - (clips.Length - 1) / 2f) * Spacing * 1.2f, 0, 4), -90 + 180, clips[i]);
    }

    private static void Stand(Scene scene, FigureLook look, Vector3 place, float yaw, Clip clip)
    {
        var holder = scene.Add(clip.Name, place);
        holder.Rotation = Quaternion.Euler(0, yaw, 0);
        var model = FigureBuilder.Attach(holder, look);
        model.Add(new ClipPlayer { Clip = clip });
    }
}
