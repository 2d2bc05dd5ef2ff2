using System.Globalization;

namespace Quivren.Content;

/// <summary>
/// The line along which the map's road winds. Places are canvas units from the middle of the map's lower edge; the road is
/// measured in stops, with the first level's pin at 0.
/// </summary>
internal static class MapTrail
{
    public const int StopsInRegion = 6;
    public const int Regions = 5;
    public const int Stops = Regions * StopsInRegion;
    public const float RegionHeight = StopsInRegion * StopRise;
    public const float Height = FirstStopY + (Stops * StopRise) + 620;

    private const float StopRise = 280;
    private const float FirstStopY = 860;
    private const int SamplesToStop = 24;

    /// <summary>Kept free of dots around each pin.</summary>
    private const float PinRoom = 78;

    public static Vector2 At(float stop)
    {
        float turn = 360 * stop / StopsInRegion;
        return new Vector2((215 * Maths.Sin((2 * turn) - 50)) + (60 * Maths.Sin(turn + 60)) + 30, FirstStopY + (stop * StopRise));
    }

    /// <summary>How far a place is from the road.</summary>
    public static float DistanceTo(Vector2 place)
    {
        float level = (place.Y - FirstStopY) / StopRise;
        return Enumerable.Range(-8, 17).Min(step => Vector2.Distance(place, At(Math.Min(level + (step / 10f), Stops))));
    }

    /// <summary>Places at even distances along the road from the stop before to this one.</summary>
    public static IEnumerable<Vector2> StepsTo(int stop, int count)
    {
        var free = Enumerable.Range(0, SamplesToStop * 4).Select(sample => At(stop - 1 + (sample / (SamplesToStop * 4f))))
            .Where(place => Vector2.Distance(place, At(stop - 1)) > PinRoom && Vector2.Distance(place, At(stop)) > PinRoom)
            .ToList();
        List<float> walked = [0];
        foreach (var (from, to) in free.Zip(free.Skip(1)))
        {
            walked.Add(walked[^1] + Vector2.Distance(from, to));
        }

        return Enumerable.Range(0, count).Select(step => free[walked.FindIndex(length => length >= walked[^1] * (step + 0.5f) / count)]);
    }

    /// <summary>
    /// The road from one region's first pin to the next one's. It is the same in every region, so the pieces join.
    /// </summary>
    public static Sprite Road()
    {
        float top = At(StopsInRegion).Y;
        var points = Enumerable.Range(-SamplesToStop, SamplesToStop * (StopsInRegion + 2))
            .Select(sample => At(sample / (float)SamplesToStop));
        string line = string.Join(' ', points.Select(point => FormattableString.Invariant($"{point.X + 400:0.#},{top - point.Y:0.#}")));
        return Sprite.FromSvg("Road", string.Create(CultureInfo.InvariantCulture, $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 800 {RegionHeight}" fill="none" stroke-linejoin="round">
              <polyline points="{line}" stroke="#101c3d" stroke-opacity=".2" stroke-width="112" transform="translate(0 12)"/>
              <polyline points="{line}" stroke="#8a5a2b" stroke-width="104"/>
              <polyline points="{line}" stroke="#e9c183" stroke-width="92"/>
              <polyline points="{line}" stroke="#ffe9b8" stroke-width="70"/>
            </svg>
            """));
    }
}
