using Content.Sounds;
using Game.GlobalComponent;
using Game.Managers;

namespace Content.Scenes;

public static partial class MenuScene
{
    static partial void AddCore(Scene scene)
    {
        var services = scene.Add("Services");
        services.Add(new MainThreadExecuter());
        scene.Add("BackgroundMusic").Add(new BackgroundMusic { Clips = Tunes.Menu, TimeQuestClip = Tunes.TimedQuest });
        services.Add(new LocalSoundManager());
    }
}
