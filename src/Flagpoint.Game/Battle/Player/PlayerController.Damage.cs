namespace Flagpoint.Battle;

// Wounds, healing and death.
public sealed partial class PlayerController
{
    private const int HealthPack = 30;
    private const float DeathCameraHeight = 2;
    private const float SecondsDead = 6;

    /// <summary>The one way to hurt the player on foot.</summary>
    /// <param name="Owner">The attacker's name; empty when nobody is to blame.</param>
    /// <param name="F_Relationship">The attacker's side.</param>
    /// <param name="WpID">The weapon's text in the kill feed.</param>
    /// <param name="ext">The code of the kill feed's icon.</param>
    public void AddDamage(int d, string Owner, bool isZb, int F_Relationship, string WpID, string ext)
    {
        if (isDie || Battle is not { } battle) return;

        MyHP -= d;
        var isWar = ZbMod.Instance is null;
        var isFriend = F_Relationship == battle.PlayerTeam;
        if (Owner != "" && Scene.Named(Owner) is { } attacker)
        {
            battle.PointAtAttacker(attacker.Position - Node.Position, F_Relationship);
        }

        if (isWar) battle.hitEfShow();
        battle.hitEfZb();

        if (isWar && isFriend) battle.hitEf?.PlayOnce(FriendlyFireLine(battle.PlayerTeam));
        if (MyHP > 0)
        {
            battle.hitEf?.PlayOnce(battle.GetDgSound());
        }
        else
        {
            if (isWar && Owner != "") battle.PostKill(Owner, F_Relationship, Names.Player, battle.PlayerTeam, WpID, ext);
            Die(battle);
        }

        battle.UpdateHP(MyHP, MyMaxHP, HealthIcon.Soldier);
    }

    /// <summary>A health pack.</summary>
    public void MoreH()
    {
        MyHP = Math.Min(MyHP + HealthPack, MyMaxHP);
        Battle?.UpdateHP(MyHP, MyMaxHP, HealthIcon.Soldier);
    }

    /// <summary>A complaint from the wounded, or an apology from the killer.</summary>
    private Sound? FriendlyFireLine(int side) => AudioMgr.Instance is not { } voices ? null : FxRng.Pick((MyHP > 0, side) switch
    {
        (true, Side.US) => voices.us_friendlyfire,
        (true, _) => voices.ru_friendlyfire,
        (false, Side.US) => voices.us_say_sorry,
        (false, _) => voices.ru_say_sorry,
    });

    private void Die(kx_TouchHelper battle)
    {
        Node.MarkDead();
        battle.EndWarnings();
        (MyHP, isDie) = (0, true);
        Node.GetBelow<Movement>()?.Enabled = false;
        (cCtr ??= Get<CharacterCapsule>())?.Enabled = false;
        battle.hitEf?.PlayOnce(battle.GetDeathSound());
        SwitchNightVisionOff();
        PlayerMNv?.Node.Hide();
        battle.sWP?.OnExit();
        if (battle.PlayerTeam == Side.US) battle.US_ALLBot--;
        else battle.RU_ALLBot--;
        RootNode?.Hide();

        // Last, because leaving a sight or an emplacement brings the soldier's controls back.
        battle.InitJv(hidesSight: true);
        battle.InitJDC(SightState.Off);
        kx_TouchHelper.Hide(battle.SoldierCtrUI, battle.JoystickUI, battle.FPSUI, battle.MQUI, battle.LYDUI);
        battle.FPSUI?.Destroy();

        // Upright above the body, even for one who died still turned with the craft that he rode.
        battle.defCamNode?.LocalPose = new(Node.Position + Vec.Up * DeathCameraHeight, Rot.Yaw(Node.Forward.Heading()));
        battle.SetDefCam(true, SpareView.Fallen);

        // On the controller, so that it still runs for a soldier who is hidden when he dies.
        battle.Run(CamRt(battle));
    }

    /// <summary>Lets the death camera lie a while, and then takes the soldier away.</summary>
    private IEnumerator<Wait> CamRt(kx_TouchHelper battle)
    {
        yield return Wait.Seconds(SecondsDead);
        battle.ShowMyDieUI();
        (battle.myFindPlayer, battle.myFindPlayerTotal) = (false, 0);
        ZbMod.Instance?.ZBEnd();
        Node.Destroy();
    }
}
