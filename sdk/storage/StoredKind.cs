namespace CorvaneGames.VaultryModule;

/// <summary>The closed list of what a store can hold. Saved blobs carry these numbers, so none may ever change.</summary>
public enum StoredKind
{
    Nothing = 0,
    Boolean = 1,
    Int32 = 2,
    Int64 = 3,
    UInt64 = 4,
    Single = 5,
    Double = 6,
    Text = 7,
    DateTime = 8,
    TextList = 9,
    TextMap = 10,
    Inventory = 11,
    Notifications = 12,
}
