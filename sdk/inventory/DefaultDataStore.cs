/*
 * Opens the inventory's saved store through Carrowin, passing on the caller's error handler and
 * the configured AutoSave choice.
 */
using CorvaneGames.Kestrine.Singletons;
using CorvaneGames.VaultryModule;

namespace CorvaneGames.CarrowinModule;

/// <summary>Keeps the inventory in the preferences.</summary>
public sealed class DefaultDataStore : Singleton<DefaultDataStore>, ICarrowinDataStore
{
    public Vaultry GetVaultry(VaultryErrorHandler error) =>
        Carrowin.Saved.Open(error, Carrowin.Config.AutoSave);
}
