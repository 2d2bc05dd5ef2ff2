namespace CorvaneGames.ZephrelModule;

/// <summary>A marker for readers only; <see cref="RemoteSettingAttribute.UseAsDefault"/> is what acts.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class UseAsDefaultValueAttribute : Attribute;
