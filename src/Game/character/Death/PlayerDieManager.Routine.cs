/*
 * Runs the player's way back from death. StandardDeath is a routine that yields between steps: it
 * fades to black, clears enemies, offers help or takes the payment, revives and moves the player
 * behind the black screen, types and erases the message, fades back and finally reports the death.
 * Either screen part in Links may be missing, in which case its visual is skipped while the rest
 * goes on.
 */
using Game.GlobalComponent.Qwest;
using Game.Character.Extras;
using Game.GlobalComponent;
using Game.GlobalComponent.HelpfulAds;
using Game.Items;

namespace Game.Character;

// The standard death: black screen, typed message, resurrection, and the news two seconds after.
public sealed partial class PlayerDieManager
{
    /// <summary>The death screen's parts.</summary>
    public sealed class UILinks
    {
        public Picture? BlackScreen { get; set; }
        public Label? DeadMessageText { get; set; }
    }

    public void ResetPanel()
    {
        if (Links.BlackScreen is { } black)
        {
            black.Color = Color.Black;
            black.Alpha = 0;
        }

        if (Links.DeadMessageText is { } text) text.Text = "";
    }

    /// <summary>Back at the nearest port after drowning, at the police station after a police bullet, else at the hospital.</summary>
    public void RessurectPlayer()
    {
        if (player is not { } body) return;
        // Both causes are read before Resurrect, so nothing it resets can alter them. Drowning
        // wins over the police when the place is chosen, and the police case goes by the last
        // hitter's faction, whatever the kind of damage.
        var drowned = body.LastDamageType == DamageType.Water;
        var byPolice = body.LastHitOwner is { Faction: CharacterController.Faction.Police };
        body.Resurrect();

        // The port is chosen by distance from the place of death, so this comes before the pose
        // changes. With no port or point to go to, the player revives on the spot.
        var point = drowned ? NearestPort(body.Object.Position) : byPolice ? PoliceRessurectPoint : HospitalRessurectPoint;
        if ((drowned || byPolice) && LostWeaponAfterDead) body.LostCurrentWeapon();
        if (point is not null)
        {
            body.Object.Find<DontGoThroughThings>()?.SetPreviousPosition(point.Position);
            body.Object.SetPose(point.Position, point.Rotation);
            body.Object.SkipInterpolation();
        }

        PlayerResurrectEvent.Raise(Time.Now);
    }

    /// <summary>A player who did not watch for it pays, as far as the money goes.</summary>
    public void PayRessurectCost(bool answer)
    {
        // True means nothing is owed. With 300 money and a cost of 500 the player pays 300 and is
        // left with 0.
        if (answer || PlayerInfoManager.Money <= 0) return;
        Log.Info("PayRessurectCost");
        var cost = Math.Min(PlayerInfoManager.Money, HospitalRessurectCost);
        if (InGameLogManager.HasInstance) InGameLogManager.Instance.RegisterNewMessage(MessageType.NegativeMoney, "-" + cost);
        PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, -cost, false);
    }

    protected override void OnCreate() => Manager<PlayerDieManager>.Register(this);

    private SceneObject? NearestPort(Vector3 from)
    {
        SceneObject? nearest = null;
        foreach (var port in Ports)
        {
            if (nearest is null || Vector3.DistanceSquared(port.Position, from) < Vector3.DistanceSquared(nearest.Position, from)) nearest = port;
        }

        return nearest;
    }

    private IEnumerator<Wait> StandardDeath()
    {
        // Alpha moves per frame, not per second: a level of 1 with a speed of 0.25 takes 4 frames
        // in and, at double speed, 2 frames out. The speed must be above 0, or the loop would not
        // end.
        while (Links.BlackScreen is { } black && black.Alpha < BlackScreenLevel)
        {
            black.Alpha = MathF.Min(black.Alpha + FadeSpeed, BlackScreenLevel);
            yield return Wait.Frame;
        }

        // Has to precede the revival, which may move the body away from the place of death.
        if (player is { } body) EntityManager.Instance.ReturnToPoolAllEnemiesAroundPoint(body.Object.Position, ClearAroundRadius);

        // Without an ad to watch, the answer comes at once: the player pays.
        if (HelpfullAdsManager.Instance is { } helps) helps.OfferAssistance(HelpfullAdsType.Ressurect, PayRessurectCost);
        else PayRessurectCost(false);
        RessurectPlayer();

        var text = Links.DeadMessageText;
        for (var shown = 1; shown <= DeadMessage.Length; shown++)
        {
            if (text is not null) text.Text = DeadMessage[..shown];
            yield return Wait.RealSeconds(TextTypingDelay);
        }

        yield return Wait.RealSeconds(WaitingTime);
        for (var shown = DeadMessage.Length - 1; shown >= 0; shown--)
        {
            if (text is not null) text.Text = DeadMessage[..shown];
            yield return Wait.RealSeconds(TextTypingDelay / 2);
        }

        deadEventTriggered = false;

        while (Links.BlackScreen is { } black && black.Alpha > 0)
        {
            black.Alpha = MathF.Max(black.Alpha - 2 * FadeSpeed, 0);
            yield return Wait.Frame;
        }

        // The hero may have got into a vehicle behind the message: its controls stay.
        ControlPanels.ShowForHero();

        yield return Wait.Seconds(DeadEventDelay);
        // The way is read after the delay, and dieInCar is cleared before the event, so its
        // listeners already find the flag false.
        var way = wayOfDeath;
        dieInCar = false;
        if (GameEventManager.HasInstance) GameEventManager.Instance.Event.PlayerDeadEvent(way);
    }
}
