namespace CorvaneGames.VaultryModule;

/// <summary>Hears of a store's failure to read or make its blob.</summary>
public delegate void VaultryErrorHandler(VaultryError error);
