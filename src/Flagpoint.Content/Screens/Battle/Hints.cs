/*
 * Chooses at most one hint for the line above the controls and limits how long each may be seen.
 * Of lists the hints by importance, each with a test on the state of the battle and a budget of
 * seconds. The Tutor component, added to the readouts, picks the first that applies in every late
 * update, charges it for the time shown and touches the line only when the choice changes.
 */
namespace Flagpoint.Content;

/// <summary>One line above the controls, which tells a player what he cannot guess, when he needs it.</summary>
public static class Hints
{
    /// <summary>
    /// Airborne is how far down the ray looks for ground. Taking time from an infinite budget
    /// leaves it infinite, so such hints never run out.
    /// </summary>
    private const float Seconds = 12, Always = float.PositiveInfinity, Airborne = 15;

    public static void Add(BattleHud hud)
    {
        var line = hud.Readouts.Rect("Hint", Anchor.Bottom, 0, 80, 560, 28).Hidden().Enters(y: -6);
        line.Plate(Theme.Panel.Faded(0.7f));
        line.Column("Edge", Anchor.Left, 0, 3).Plate(Theme.Accent, 0);
        var text = line.Inset("Text", 12, 12).Text("", Theme.Body with { Size = 15 });
        // The sequence is copied to an array once, as the hints hold their own remaining time.
        // Running Of again would create new ones with full budgets.
        hud.Readouts.Add(new Tutor(hud.Battle, line, text, [.. Of(hud.Battle, hud.Map)]));
    }

    /// <summary>Of those that apply, the first is shown.</summary>
    private static IEnumerable<Hint> Of(kx_TouchHelper battle, MapLayout map)
    {
        // Must come before the reload hint, which also fits an empty weapon but is no help when
        // there is nothing left to load.
        yield return new("hint_no_ammunition", () => EmptyWeapon() is { GetAllTotal: <= 0 }, NamesKeys: false)
        {
            SecondsLeft = Always,
        };
        // Compared with false because the call yields null when no empty weapon is in hand, and
        // null must not count.
        yield return new("hint_reload", () => EmptyWeapon()?.GetAutomaticallyReloadOnEmpty() == false) { SecondsLeft = Always };
        yield return new("hint_comrade", () => battle.Fdg > 0, NamesKeys: false) { SecondsLeft = Seconds / 2 };
        yield return new("hint_javelin", () => Holds(WeaponNames.Javelin));
        yield return new("hint_anti_air", () => Holds(WeaponNames.AntiAir));
        yield return new("hint_charge", () => Holds(WeaponNames.ChargeWeapon), NamesKeys: false);
        yield return new("hint_gunner_sight", () => battle.TankCtrUI!.IsShown && !IsInSight());
        yield return new("hint_jet", () => Flies(VType.Jet) && !IsAirborne());
        yield return new("hint_helicopter", () => Flies(VType.Helicopter) && !IsAirborne() && !IsInSight());
        yield return new("hint_hover", () => Flies(VType.Helicopter) && IsAirborne() && !IsInSight());
        yield return new("hint_cockpit", () => battle.JetCtrUI!.IsShown && IsAirborne() && !IsInSight());
        yield return new("hint_gunship", () => battle.HUDUI!.IsActive);
        yield return new("hint_gunship_sight", () => battle.HUDUI25!.IsActive);
        yield return new("hint_drone", () => battle.MQDVUI!.IsActive);
        yield return new("hint_drone_sight", () => battle.MQWPUI!.IsActive);
        yield return new("hint_munition", () => battle.LYDUI!.IsActive);
        // The two sides' marching orders come last, so anything more pressing goes first.
        yield return new("hint_front_us", () => MarchesFor(Side.US), NamesKeys: false);
        yield return new("hint_front_ru", () => MarchesFor(Side.RU), NamesKeys: false);

        // Null unless the soldier's controls are shown and he is not reloading, which keeps the
        // weapon hints quiet during a reload.
        WeaponBehaviour? InHand() =>
            battle.SoldierCtrUI!.IsShown && battle.playerCtr?.character is { } soldier && !soldier.IsReloading()
                ? soldier.GetInventory()?.GetEquipped()
                : null;

        WeaponBehaviour? EmptyWeapon() => InHand() is { } weapon && !weapon.HasAmmunition() ? weapon : null;

        bool Holds(string name) => InHand() is Weapon weapon && weapon.weaponName == name;

        bool MarchesFor(int side) => !map.HasZombies && battle.PlayerTeam == side && battle.SoldierCtrUI!.IsShown;

        bool Flies(VType kind) => battle.JetCtrUI!.IsShown && battle.dvDg?.vType == kind;

        // Without a vehicle or a CameraChanger this is true, since null does not match the pattern
        // either. The hints that ask for its opposite then stay away.
        bool IsInSight() => battle.dvDg?.Get<CameraChanger>() is not { currentCamera: 0 };

        // By what lies below it rather than by its height, as a carrier's deck is high above the sea.
        bool IsAirborne() => battle.dvDg?.Node is { } craft
            && !App.Current.Scene.Physics.Ray(craft.Position + Vec.Up, Vec.Down, Airborne, out _, Layers.Obstacles, skip: craft);
    }

    /// <summary>
    /// NamesKeys marks a text that speaks of keys, which is passed over while the player uses
    /// touch.
    /// </summary>
    private sealed record Hint(string TextKey, Func<bool> Applies, bool NamesKeys = true)
    {
        public float SecondsLeft { get; set; } = Seconds;
    }

    /// <summary>Gives each hint its share of time in a battle.</summary>
    private sealed class Tutor(kx_TouchHelper battle, Node line, Label text, Hint[] hints) : Component
    {
        private Hint? shown;

        protected override void OnLate()
        {
            // On the deploy screen no hint is due, so none loses time there.
            var due = battle.mapInfoUI!.IsShown ? null : Due();
            // Only the hint on show pays. One pushed aside after 5 of its 12 seconds returns later
            // with 7.
            due?.SecondsLeft -= Time.Delta;
            if (due == shown) return;

            shown = due;
            line.Show(due is not null);
            if (due is not null) text.Text = kx_Localization.Text(due.TextKey);
        }

        private Hint? Due()
        {
            foreach (var hint in hints)
            {
                // The cheap tests stand first, so a spent hint does not run its own test, which
                // may cast a ray.
                if (hint.SecondsLeft > 0 && !(hint.NamesKeys && Input.UsesTouch) && hint.Applies()) return hint;
            }

            return null;
        }
    }
}
