using CorvaneGames.VaultryModule;

namespace CorvaneGames.CarrowinModule;

/// <summary>Says which store the inventory lives in.</summary>
public interface ICarrowinDataStore
{
    Vaultry GetVaultry(VaultryErrorHandler error);
}
