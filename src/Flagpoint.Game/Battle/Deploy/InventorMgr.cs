namespace Flagpoint.Battle;

/// <summary>The loadout: keeps a hidden soldier waiting, lists his weapons, and sends him in.</summary>
public sealed class InventorMgr : BattleComponent
{
    private const int DefaultMain = 0, DefaultSecondary = 4;
    private const float DogDistance = 5;

    /// <summary>The soldier. The template is hidden, so every copy waits.</summary>
    public Template? PlayerObj;

    /// <summary>The icons of the main and the secondary weapon.</summary>
    public Image? Slot1, Slot2;

    /// <summary>The weapon list's entries: one for each of the soldier's weapons in order, and then the extras.</summary>
    public List<Node> wlist = [];

    /// <summary>The slot being filled: 0 main, 1 secondary.</summary>
    public int nowSlot;

    public static InventorMgr? Instance => Scene.Single<InventorMgr>();

    /// <summary>The current soldier, waiting or deployed.</summary>
    public PlayerController? player { get => field.Live(); set; }

    /// <summary>Chooses the slot to fill.</summary>
    public void Solt(int a) => nowSlot = a;

    /// <summary>Makes a new, hidden soldier and refills the weapon list from his weapons.</summary>
    public void SpawnPlayerObj(Vector3 pos)
    {
        player = PlayerObj?.Spawn(pos).Get<PlayerController>();
        if (player is null) return;

        var battle = Battle;
        foreach (var (index, (weapon, entry)) in player.wps.Zip(wlist).Index())
        {
            if (entry.Get<WItem>() is not { } item) continue;
            (entry.Name, item.wid) = (weapon.weaponName, index);
            item.Wname?.Text = weapon.weaponName;
            item.Wicon?.Icon = weapon.spriteBody;
            if (index == DefaultMain) battle?.WP1 ??= item;
            if (index == DefaultSecondary) battle?.WP2 ??= item;
        }
    }

    /// <summary>Places and shows the soldier, with a fresh HUD and his dog.</summary>
    public void SpawnPlayer(Vector3 pos, Quaternion facing)
    {
        if (player is null) SpawnPlayerObj(Vector3.Zero);
        if (player is not { } soldier || Battle is not { } battle) return;

        battle.playerCtr = soldier;
        soldier.Node.Place(pos, facing);

        // The zombie intro deploys a soldier who is out already. A fresh HUD would wait for ever for him to appear.
        if (soldier.Node.IsActive) return;
        soldier.Node.Show();

        battle.FPSUI?.Destroy();
        battle.FPSUI = battle.FPSUIOBJ?.Spawn(battle.FPSUINode);
        battle.FPSUI?.Name = "FPSUI";

        if (soldier.robot is null) SpawnDog(soldier, pos + Vec.Forward * DogDistance);
    }

    protected override void OnStart()
    {
        if (player is null) SpawnPlayerObj(Vector3.Zero);
    }

    private static void SpawnDog(PlayerController master, Vector3 position)
    {
        if (master.rbt?.Spawn(position, Quaternion.Identity) is not { } dog) return;
        dog.Name = "PlayerRobot";
        master.robot = dog.Get<Robot>();
        master.robot?.Target = master.Node;
        dog.Show();
    }
}
