/*
 * Runs a battle tick by tick and gathers its speed, memory use, score, stuck units and a hash of
 * its course. Run drives the game: Tick times one step with the watchers kept outside the timed
 * stretch, and once per game second Look samples positions and kills. The totals build up in
 * fields, so each battle needs its own instance.
 */
using System.Diagnostics;

namespace Flagpoint.Playtest;

/// <summary>Lets a battle run, and takes its measure.</summary>
public sealed class BattleWatch(Playthrough game)
{
    /// <summary>The constants of the FNV-1a hash.</summary>
    private const ulong HashSeed = 14695981039346656037, HashPrime = 1099511628211;

    private readonly List<double> tickMs = [];
    private readonly List<SoldierBehavior> soldiers = [];
    private readonly StuckWatch stuck = new();
    private readonly DeadShotWatch deadShots = new(game);
    private readonly VehicleWatch vehicles = new(game);
    private long allocated;
    private ulong hash = HashSeed;

    private int[] Kills => [game.Controller.GetTeamScore(Side.US, 0), game.Controller.GetTeamScore(Side.RU, 0)];

    /// <summary>To the battle's end, or for so many seconds.</summary>
    public BattleReport Run(int seconds)
    {
        float? firstKill = null;
        var errors = 0;
        try
        {
            // The end is looked for once a second, so up to a second of ticks may follow it.
            for (var second = 0; second < seconds && !game.Controller.GameIsEnd; second++)
            {
                for (var tick = 0; tick < Clock.TicksPerSecond; tick++) Tick();
                Look();
                if (Kills.Sum() > 0) firstKill ??= MathF.Round(game.Now);
            }
        }
        catch (Exception error)
        {
            // A crash ends the run but still yields a report of what was measured until then.
            errors++;
            Console.Error.WriteLine(error);
        }

        // The percentile below is picked by position, so the times must be in order: of 1500 ticks
        // it takes index 1485. With no ticks the figures come out as 0.
        tickMs.Sort();
        return new(
            Math.Round(tickMs.DefaultIfEmpty().Average(), 3),
            Math.Round(tickMs.ElementAtOrDefault(tickMs.Count * 99 / 100), 3),
            allocated / Math.Max(tickMs.Count, 1),
            Kills,
            game.Controller.GetUserScore(Names.Player)?.TeamUserKill ?? 0,
            firstKill,
            game.Controller.GameIsEnd ? MathF.Round(game.Now) : null,
            stuck.Count,
            deadShots.Share,
            vehicles.StuckVehicles,
            vehicles.Report(),
            errors + game.App.ErrorCount,
            $"{hash:x16}");
    }

    private void Tick()
    {
        deadShots.BeforeTick();
        // Only this thread's allocations are counted. The timestamp is read last, so that the
        // memory query is not timed.
        var (bytes, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.Tick();
        var took = Stopwatch.GetElapsedTime(began);
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        deadShots.AfterTick();
        tickMs.Add(took.TotalMilliseconds);
        vehicles.Tick();
    }

    private void Look()
    {
        vehicles.Look();
        foreach (var soldier in game.Scene.All(soldiers))
        {
            stuck.Look(soldier, game.Now);
            // The exact bits go in, so even the smallest drift in a position changes the hash.
            for (var axis = 0; axis < 3; axis++) Mix(BitConverter.SingleToInt32Bits(soldier.Node.Position[axis]));
        }

        foreach (var kills in Kills) Mix(kills);
    }

    /// <summary>
    /// The order of the values matters. The cast to uint keeps a negative value from filling the
    /// upper 32 bits, and the product wraps at 64 bits.
    /// </summary>
    private void Mix(int value) => hash = (hash ^ (uint)value) * HashPrime;
}
