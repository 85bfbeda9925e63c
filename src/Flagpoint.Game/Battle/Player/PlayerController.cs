namespace Flagpoint.Battle;

/// <summary>The player's soldier: his hit points, his side's look, and his dog. He is hidden while he rides.</summary>
public sealed partial class PlayerController : BattleComponent
{
    private const float DogLead = 3, DogLift = 0.5f, DogPollSeconds = 1.2f;
    private const float HudDelaySeconds = 0.5f;
    private const float GroundRayMetres = 8000;

    /// <summary>How far from the place ahead of him, or failing that from his feet, the dog may be set down.</summary>
    private const float DogReachAhead = 5, DogReachAtFeet = 4;

    public int MyHP = 100, MyMaxHP = 100;
    public bool isDie;

    /// <summary>The night vision on the soldier's camera.</summary>
    public NightVisionEffect? PlayerMNv;

    public Character? character;

    /// <summary>The weapons, in inventory order.</summary>
    public List<Weapon> wps = [];

    /// <summary>The visible body and arms.</summary>
    public Node? RootNode;

    /// <summary>The parts that wear the side's uniform.</summary>
    public List<ModelView> Rd = [];

    /// <summary>The tint of each side's uniform.</summary>
    public Color RUMat = Color.White, USMat = Color.White;

    /// <summary>Each side's markers.</summary>
    [Optional]
    public Node? ruMk, usMk;

    /// <summary>Rain that follows the soldier.</summary>
    [Optional]
    public Node? RainObj;

    /// <summary>The point at which bots aim.</summary>
    public Node? PlayerAim;

    /// <summary>The capsule that he moves in.</summary>
    public CharacterCapsule? cCtr;

    /// <summary>The robot dog's template.</summary>
    public Template? rbt;

    /// <summary>The live robot dog.</summary>
    public Robot? robot { get => field.Live(); set; }

    protected override void OnEnabled()
    {
        if (Battle is not { } battle) return;

        kx_TouchHelper.Hide(battle.JetStopBtnUI, battle.VCStopBtnUI, battle.InBtn, battle.OutBtn);
        Node.Name = Names.Player;
        kx_AIMananger.Instance?.ReSetTeamEnemy(battle.PlayerTeam == Side.US ? Team.US : Team.RU, Node);
        battle.playerCtr = this;
        if (Node.Parent is not null) Node.SetParent(null);
        battle.InitUI();
        if (Settings.IsRaining) RainObj?.Show();
        WearUniform(battle.PlayerTeam);
        battle.UpdateHP(MyHP, MyMaxHP, HealthIcon.Soldier);
        SwitchNightVisionOff();
        After(HudDelaySeconds, Wrun);
        PlayerAim?.Tag = Tags.Fighter(battle.PlayerTeam);
        battle.PlayerAim = PlayerAim;
        if (robot is not null) Restart(RobotJpb);
        battle.PlayerAlertInit();
    }

    protected override void OnDisabled()
    {
        SwitchNightVisionOff();
        robot?.Node.Hide();
    }

    protected override void OnDestroyed()
    {
        if (Battle is not { } battle) return;

        battle.MyD++;
        battle.InitUI();
        if (InventorMgr.Instance is { } loadout && loadout.player == this) loadout.player = null;
        battle.OnRespawn();
        robot?.Node.Destroy();
    }

    private static Vector3? GroundBelow(Vector3 point) =>
        Physics.Ray(point, Vec.Down, GroundRayMetres, out var hit, Layers.Obstacles) ? hit.Point : null;

    private void WearUniform(int side)
    {
        foreach (var part in Rd) part.Tint = side == Side.RU ? RUMat : USMat;
        (side == Side.RU ? ruMk : usMk)?.Show();
    }

    private void SwitchNightVisionOff()
    {
        if (Settings.IsNight) NightVision.Switch(PlayerMNv, false);
    }

    /// <summary>Brings up the HUD and the main weapon, unless he has boarded or died in the meantime.</summary>
    private void Wrun()
    {
        if (!Node.IsActive || isDie || Battle is not { } battle) return;
        battle.FPSUI?.Show();
        battle.JoystickUI?.Show();
        battle.OnChangeWp(0);
    }

    /// <summary>Sets the dog down ahead of the soldier once he stands on the ground again.</summary>
    private IEnumerator<Wait> RobotJpb()
    {
        while (cCtr is not { IsGrounded: true }) yield return Wait.Seconds(DogPollSeconds);

        var (feet, chest) = (Node.Position, Node.Position + Vec.Up);
        var ground = GroundBelow(chest + Node.Forward * DogLead) ?? GroundBelow(chest) ?? feet;
        var map = Navigator.Instance?.Map;
        var footing = map?.Nearest(ground, DogReachAhead) ?? map?.Nearest(feet, DogReachAtFeet) ?? ground;
        robot?.Node.Position = footing + Vec.Up * DogLift;
        robot?.Node.Show();
    }
}
