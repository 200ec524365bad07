namespace Zorvantide.Dev;

public sealed partial class Driver
{
    /// <summary>A first run, just past the splash.</summary>
    public static Driver Fresh(DriverOptions? options = null) => new Driver(options).Prepare(game => game.UntilBooted());

    /// <summary>The <see cref="VeteranSave"/> player, in the lobby, with today's bonus taken.</summary>
    public static Driver Veteran(DriverOptions? options = null) => Veteran(_ => { }, options);

    /// <summary>The veteran, with the save changed before the game loads it.</summary>
    public static Driver Veteran(Action<PlayerData> change, DriverOptions? options = null) =>
        Launched(change, options).Prepare(game => game.UntilBooted());

    /// <summary>The same veteran, at the first frame of the splash.</summary>
    public static Driver Launched(Action<PlayerData> change, DriverOptions? options = null)
    {
        var player = VeteranSave.Create();
        change(player);
        return Launched(player, options);
    }

    /// <summary>A game at the first frame of the splash, that finds this player in its folder.</summary>
    public static Driver Launched(PlayerData player, DriverOptions? options = null)
    {
        options ??= new DriverOptions();
        return new Driver(options with { BeforeStart = Plant + options.BeforeStart });

        void Plant(Stage _)
        {
            if (Prefs.HasKey(PlayerDataLocal.Key))
                return;

            Prefs.SetString(PlayerDataLocal.Key, SaveFormat.Write(player));
            Prefs.SetString(RealTimeManager.LAST_RECEIVE_VIP_REWARD, FormattableString.Invariant($"{Clock.Now:yyyy-MM-dd}"));
        }
    }

    public void UntilBooted() => Until(() => !InitView.Instance.Node.ActiveSelf, what: "the splash to end");
}
