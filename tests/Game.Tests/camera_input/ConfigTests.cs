/*
 * Checks how a camera config gets its numbers: from the sets built into its class, from text
 * shipped with the game, and from a JSON file under Host.DataFolder. Spawning a config is enough
 * to load it, so a test has to write its file before it adds the component. Other tests cover the
 * blend between sets and the round trip through Serialize.
 */
using Game.Character.Config;

namespace Tests.Game.camera_input;

public sealed class ConfigTests() : RunningGame(new GameDescription { Texts = Texts })
{
    // Static because it is passed to the base constructor, where instance fields cannot be used
    // yet.
    private static readonly Dictionary<string, string> Texts = new()
    {
        ["Config/DeadConfig"] = """{ "Default": { "FOV": ["Range", 75, 20, 100] }, "Transitions": { "Nowhere": 1 } }""",
    };

    [Fact]
    public void The_built_in_sets_of_the_on_foot_camera_all_hold_every_parameter()
    {
        var config = Spawn("Camera").Add(new ThirdPersonConfig());
        // These counts are exact, so a set or parameter added to the on-foot config has to be
        // counted here as well.
        Assert.Equal(12, config.Params.Count);
        Assert.All(config.Params.Values, set => Assert.Equal(13, set.Count));
        Assert.All(config.Transitions.Values, seconds => Assert.Equal(0.25f, seconds));
        Assert.Equal("Default", config.GetCurrentMode());
    }

    [Fact]
    public void A_new_set_blends_its_numbers_in_and_shows_its_flags_at_once()
    {
        var config = Spawn("Camera").Add(new ThirdPersonConfig());
        config.SetBool("Aim", "Orthographic", true);
        Assert.True(config.SetCameraMode("Aim"));
        Assert.False(config.SetCameraMode("Aim"));
        Assert.True(config.GetBool("Orthographic"));

        // Two frames make 0.125 s, half of the 0.25 s transition. The blend starts each frame from
        // the value reached so far: 60 goes a quarter of the way to 40 and gives 55, then half of
        // the rest and gives 47.5, not the 50 of a straight line.
        Frames(2, 0.0625f);
        Assert.Equal(47.5f, config.GetFloat("FOV"), 3);
        Frames(4, 0.0625f);
        Assert.Equal(40, config.GetFloat("FOV"), 3);
    }

    [Fact]
    public void The_shipped_text_changes_only_what_it_names()
    {
        var config = Spawn("Camera").Add(new DeadConfig());
        Assert.Equal(75, config.GetFloat("FOV"));
        Assert.Equal(2, config.GetFloat("Distance"));
        // A transition may name a set that does not exist; it is kept without creating that set.
        Assert.Equal(1, config.Transitions["Nowhere"]);
        Assert.False(config.Params.ContainsKey("Nowhere"));
    }

    [Fact]
    public void A_broken_file_on_this_machine_leaves_the_built_in_settings()
    {
        var file = Path.Combine(Host.DataFolder, "Config", "CollisionConfig.json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The reader does not accept the kind "Curve", and the error must leave the built-in 0.5
        // in place instead of a half-read set.
        File.WriteAllText(file, """{ "Default": { "MinDistance": ["Curve", 1] } }""");
        try
        {
            var config = Spawn("Collision").Add(new CollisionConfig());
            ExpectError("could not be read");
            Assert.Equal("Default", config.GetCurrentMode());
            Assert.Equal(0.5f, config.GetFloat("MinDistance"));
        }
        finally
        {
            // A file left in this folder would also be read by a CollisionConfig spawned later.
            File.Delete(file);
        }
    }

    [Fact]
    public void What_the_writer_gives_the_reader_reads_back()
    {
        var file = Path.Combine(Host.DataFolder, "Config", "FlyConfig.json");
        var config = Spawn("Fly").Add(new FlyConfig());
        config.SetFloat("Glide", "Distance", 7);
        // Distance holds a float, so a selection written under its name must not replace it: the 7
        // still has to come back.
        config.SetSelection("Glide", "Distance", "nothing");
        config.Serialize(file);
        try
        {
            var again = Spawn("Fly again").Add(new FlyConfig());
            Assert.Equal(7, again.GetFloat("Glide", "Distance"));
            // The keys are compared in sequence, so the file has to keep the order of the
            // parameters as well as their names.
            Assert.Equal(config.Params["Default"].Keys, again.Params["Default"].Keys);
        }
        finally
        {
            File.Delete(file);
        }
    }
}
