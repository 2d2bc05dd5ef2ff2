namespace Quivren.Content;

/// <summary>Finds the sprites of the shipped drawings.</summary>
public static class ArtSprites
{
    extension(Art art)
    {
        public Sprite Sprite => Sprite.Load($"Art/{art}");
    }
}
