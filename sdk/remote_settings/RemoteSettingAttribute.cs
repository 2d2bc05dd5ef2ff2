namespace CorvaneGames.ZephrelModule;

/// <summary>Makes a field, or an automatic property, of a settings object tunable under a remote key.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RemoteSettingAttribute(
    string name, bool useAsDefault = false, RemoteSettingAttribute.Parser parser = RemoteSettingAttribute.Parser.None) : Attribute
{
    /// <summary>How a value travels and is cached.</summary>
    public enum Parser
    {
        None,

        /// <summary>As JSON text, parsed back into the field's type.</summary>
        JSON,
    }

    /// <summary>The remote key.</summary>
    public string Name => name;

    /// <summary>The field's value replaces a default that another field has given for the same key.</summary>
    public bool UseAsDefault => useAsDefault;

    public Parser ParserType => parser;

    /// <summary>The value is masked wherever it is logged.</summary>
    public bool Secret { get; set; }
}
