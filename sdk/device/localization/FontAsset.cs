namespace CorvaneGames.Localization;

/// <summary>The typefaces that a language can ask for.</summary>
public enum FontAsset
{
    Regular,
    Bold,
}
