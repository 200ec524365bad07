/*
 * Defines a table whose rows pair two item ids with an exchange rate.
 */
namespace Zorvantide.Game.Foundation;

public sealed class ConfigExchange : TQDataTable<ConfigExchangeData>;

public sealed class ConfigExchangeData : ConfigRow
{
    public int idItem1;
    public int idItem2;

    /// <summary>Coins per gem.</summary>
    public int exchangeRate;
}
