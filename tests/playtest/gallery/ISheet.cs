namespace Quivren.Playtest;

/// <summary>Some pages of the gallery. Every class that implements this is found and drawn.</summary>
public interface ISheet
{
    /// <summary>No run is current here: make models and nodes only inside the callbacks that the studio is given.</summary>
    void Draw(Studio studio);
}
