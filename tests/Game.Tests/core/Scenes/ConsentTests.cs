/*
 * Checks the consent panel: it shows only once the device test has left its key in the profile,
 * and while it is up it mutes the music and blocks the back key. Confirming plays a chime, and
 * both come back when the chime ends or the panel is destroyed.
 */
using Game.GlobalComponent;
using Game.Managers;
using Game.UI;

namespace Game.Tests.Core.Scenes;

public sealed class ConsentTests : RunningGame
{
    private static readonly Engine.Audio.Sound Chime = new("Chime", 1, () => new float[32000]);

    [Fact]
    public void BeforeTheDeviceTestThePanelStaysAway()
    {
        var consent = Panel();
        Frames();
        Assert.False(consent.Object.Active);
        Assert.False(SoundManager.instance.MusicMuted);
    }

    [Fact]
    public void AcceptingBringsTheMusicBackWhenTheChimeHasEnded()
    {
        BaseProfile.StoreValue(true, PerformanceDetecting.DetectedKey);
        var consent = Panel();
        Frames();
        Assert.True(consent.IsShown);
        Assert.True(SoundManager.instance.MusicMuted);
        Assert.False(BackButton.BackButtonsActive);

        consent.Confirm();
        // The chime lasts one second, so at 0.5 the music is still held back, and at 1.2 the panel
        // has closed.
        Seconds(0.5f);
        Assert.True(SoundManager.instance.MusicMuted);
        Seconds(0.7f);
        Assert.False(SoundManager.instance.MusicMuted);
        Assert.True(BackButton.BackButtonsActive);
        Assert.False(consent.Object.Active);

        // The acceptance is stored, so a panel made after a restart stays hidden.
        Restart();
        var again = Panel();
        Frames();
        Assert.False(again.Object.Active);
    }

    [Fact]
    public void APanelGoneBeforeItsChimeLeavesTheBackKeyWorking()
    {
        BaseProfile.StoreValue(true, PerformanceDetecting.DetectedKey);
        var consent = Panel();
        Frames();
        consent.Confirm();
        consent.Object.Destroy();
        Frames();
        Assert.True(BackButton.BackButtonsActive);
        Assert.False(SoundManager.instance.MusicMuted);
    }

    private static PrivacyViewController Panel()
    {
        var panel = Spawn("Consent");
        // The inner Add runs first, so the UiGroup is on the object before the controller joins
        // it.
        return panel.Add(new PrivacyViewController { m_CanvasGroup = panel.Add(new UiGroup()), m_AcceptSound = Chime });
    }
}
