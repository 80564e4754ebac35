using Content;
using Content.City;
using Content.Scenes;
using Game.Character;

namespace Playtest.Journeys;

/// <summary>
/// Seeded nonsense at the keys, the mouse and the screen, from random places in the city, with trips to the menu and back.
/// Whatever it does, nothing may throw or log an error, nothing may become not-a-number or fall under the island, and the
/// player can always get back to the city.
/// </summary>
public sealed class Monkey : Journey
{
    /// <summary>Each seed plays this many stints unless told how long to play, each from a fresh start with a seed of its own.</summary>
    private const int UsualStints = 3;

    private const float StintSeconds = 40;
    private const float LongestGesture = 1.2f;
    private const float RecoverySeconds = 20;
    private static readonly string[] TapsToContinue = ["Tap or press", "Tap anywhere to continue"];
    private const string TryItToContinue = "Try it yourself";
    private const string SkipHints = "Skip hints";

    /// <summary>Beneath this everything has fallen through the ground or the sea floor.</summary>
    private const float Abyss = CityLayout.SeaFloor - 2;

    private static readonly Key[] AnyKeys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift, Key.C, Key.LeftAlt, Key.Q, Key.F, Key.G, Key.T, Key.E, Key.Z, Key.X,
        Key.Tab, Key.M, Key.B, Key.Escape, Key.Digit1, Key.Digit2, Key.Comma, Key.Period, Key.LeftControl,
    ];

    private static readonly Key[] Movement = [Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.Space];

    private Random random = null!;

    protected override GameDescription Description => UpdraftGame.Description;

    protected override void Play()
    {
        var stints = Options.Minutes is { } minutes ? (int)MathF.Ceiling(minutes * 60 / StintSeconds) : UsualStints;
        for (var stint = 0; stint < stints; stint++)
        {
            random = new Random(Options.Seed * 1000 + stint);
            player.BeReturningPlayer();
            player.Playthrough.Start();
            player.PlayFromTheMenu();
            Romp();
        }
    }

    private void Romp()
    {
        var until = Time.RealNow + StintSeconds;
        while (Time.RealNow < until)
        {
            var roll = random.NextDouble();
            if (roll < 0.02) GoSomewhere();
            else if (roll < 0.03) RoundTrip();
            else if (roll < 0.35) Click();
            else if (roll < 0.45) Touch();
            else if (roll < 0.55) Look();
            else PressKeys();

            CheckTheWorld();
            if (random.NextDouble() < 0.1) BackToTheCity();
        }

        BackToTheCity();
        player.Shot("after");
    }

    private void PressKeys()
    {
        var held = Enumerable.Range(0, random.Next(1, 4)).Select(_ => random.NextDouble() < 0.6 ? Pick(Movement) : Pick(AnyKeys)).Distinct().ToArray();
        using (player.Holding(held)) player.Wait(Gesture());
    }

    private void Click()
    {
        if (Mouse.Locked) player.Press(Key.Backquote);
        player.ClickAt(RandomPixel());
    }

    private void Touch()
    {
        var finger = random.Next(3);
        var from = RandomPixel();
        var seconds = Gesture();
        player.Wait(seconds, () => player.SetFinger(finger, from + new Vector2(random.Next(-40, 41), random.Next(-40, 41))));
        player.SetFinger(finger, from, down: false);
        player.Frames(2);
    }

    private void Look() => player.MoveMouse(new Vector2(random.Next(-400, 401), random.Next(-200, 201)), Gesture());

    /// <summary>Puts the player down somewhere else, as the legs of a journey may.</summary>
    private void GoSomewhere()
    {
        if (Stage.ActiveScene.Name != GameScene.Name || PlayerInteractionsManager.Instance is not { } interactions) return;

        Pose[] places = [Places.Plaza, Places.Park, Places.Beach, Places.Garage, Places.Quay, Places.ParadeGround, Places.SpireTerrace, Places.Helipad, .. Places.Ports];
        interactions.TeleportPlayerToPosition(Pick(places).Position + Vector3.Up);
        player.Frames(3);
    }

    private void RoundTrip()
    {
        BackToTheCity();
        player.ExitToTheMenu();
        player.PlayFromTheMenu();
    }

    /// <summary>
    /// Escape, "Resume", "Close", "No", Space where a dialog or a hint waits for a tap, "Skip hints" where a hint wants
    /// something done, and the title screen's "Play", until the city runs under the player's hands again.
    /// </summary>
    private void BackToTheCity()
    {
        foreach (var key in AnyKeys) player.SetKey(key, false);
        for (var finger = 0; finger < 3; finger++) player.SetFinger(finger, Vector2.Zero, down: false);

        var giveUp = Time.RealNow + RecoverySeconds;
        while (!InTheCity())
        {
            if (Time.RealNow > giveUp) throw new JourneyFailure($"stuck: no way back to the city within {RecoverySeconds} s");
            if (Stage.ActiveScene.Name == MenuScene.Name && player.CanClick("Play")) player.Click("Play");
            else if (FirstButton("Resume", "Close", "No", "OK", "Continue") is { } button) player.Click(button);
            else if (TapsToContinue.Any(player.Sees)) player.Press(Key.Space);
            else if (player.Sees(TryItToContinue) && player.CanClick(SkipHints)) player.Click(SkipHints);
            else player.Press(Key.Escape);
            player.Wait(0.5f);
        }
    }

    private static bool InTheCity() => Stage.ActiveScene.Name == GameScene.Name && Time.Scale > 0 && PlayerManager.Instance?.Player is not null;

    private string? FirstButton(params string[] captions) => captions.FirstOrDefault(player.CanClick);

    private static void CheckTheWorld()
    {
        if (Stage.ActiveScene.Name != GameScene.Name) return;
        foreach (var entity in Stage.FindAll<HitEntity>())
        {
            var position = entity.Object.Position;
            Expect(float.IsFinite(position.X + position.Y + position.Z), $"{entity.Object.Path} at a real position, but it is at {position}");
            Expect(position.Y > Abyss, $"{entity.Object.Path} above the sea floor, but it is at {position}");
        }
    }

    private Vector2 RandomPixel() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    private float Gesture() => (float)random.NextDouble() * LongestGesture + 0.05f;

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
