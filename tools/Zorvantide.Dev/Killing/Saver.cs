using System.Diagnostics;

namespace Zorvantide.Dev;

/// <summary>
/// The game in a process of its own, saving over and over by the three ways a player's progress reaches the disk: a
/// match result, a pause and the two-minute tick. Each save adds one coin, and is announced once it is on the disk.
/// </summary>
internal static class Saver
{
    public const string Ready = "ready", Saved = "saved";

    // Should whoever kills it die first, it does not save for ever.
    private static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(30);

    public static void Run(string folder, int seed)
    {
        var game = Driver.Veteran(new DriverOptions { DataFolder = folder, Seed = seed });
        var player = DataAPIManager.Instance;
        Console.WriteLine($"{Ready} {player.GetCoin()}");
        var result = new GamePlayDialogParam { idModeGame = GameMode.Single, curCoin = 1 };
        for (var (round, watch) = (0, Stopwatch.StartNew()); watch.Elapsed < Lifetime; round++)
        {
            if (round % 2 == 0)
            {
                player.AddDataResult(result, isWin: true);
            }
            else
            {
                player.AddCoin(1);
                if (round % 60 == 31)
                    game.Wait(121);
                else
                    game.Minimise();
            }

            game.Host.Store.WaitForWrites();
            Console.WriteLine($"{Saved} {player.GetCoin()}");
        }

        game.Kill();
    }
}
