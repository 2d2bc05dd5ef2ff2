namespace CorvaneGames.CarrowinModule;

/// <summary>The inventory's settings and its catalogue.</summary>
public sealed class CarrowinConfig : ModuleConfig
{
    public override bool Enabled { get; set; } = true;

    public override LogFlags LogFlags { get; set; } = LogFlags.Error;

    public override bool InternetRequired => false;

    /// <summary>Every item that can be owned, by id.</summary>
    public OrderedDictionary<string, Item> ItemDatabase { get; set; } = [];

    /// <summary>Saves after every change; otherwise on the global save event.</summary>
    public bool AutoSave { get; set; } = true;
}
