namespace Flagpoint.Content;

/// <summary>Getting into and out of vehicles and emplacements.</summary>
public static class BoardingControls
{
    public static void Add(BattleHud hud)
    {
        var (battle, panel) = (hud.Battle, hud.Controls);
        var boarding = panel.Inset("Boarding");
        battle.InBtn = boarding.Prompt("Board", "hud_board", Icons.Enter).OnPress(() => battle.OnDriver(true)).Node;
        battle.UseWP = panel.Prompt("Man", "hud_man", Icons.MachineGun).OnPress(battle.AUseWP).Node;

        // The two offers share a place and a key. The gun's reach is the shorter, so a step aside gives the other.
        battle.UseWP.Add(new Binding { Shown = isShown => boarding.Show(!isShown) });
        battle.OutBtn = panel.Control("Leave", Icons.Leave, Key.F).OnPress(() => battle.OnDriver(false)).Node.Hidden();
        battle.ExitWP = panel.Control("Leave weapon", Icons.Leave, Key.F).OnPress(battle.AExitWP).Node.Hidden();
    }
}
