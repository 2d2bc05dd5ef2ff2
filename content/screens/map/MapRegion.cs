namespace Quivren.Content;

/// <summary>How one setting of the campaign is drawn on the map. Sprites are named as in the folder "Map".</summary>
/// <param name="Name">The key of the text on its sign.</param>
/// <param name="Ground">The colour of the land or water.</param>
/// <param name="Rim">The colour of the edge where it meets the region above.</param>
/// <param name="Mark">The small sprite that gives the ground its grain.</param>
/// <param name="Things">What stands on it; one that is named twice is twice as common.</param>
internal sealed record MapRegion(string Name, Color Ground, Color Rim, string Mark, string[] Things)
{
    /// <summary>From the bottom of the map.</summary>
    public static MapRegion[] All =>
    [
        new("Forest Camp", Color.Hex(0x7fd152), Color.Hex(0x55b046), "Tuft",
            ["Pine", "Pine", "Pine", "Pine", "Oak", "Oak", "Oak", "Bush", "Rock", "Tent", "Campfire", "Cabin"]),
        new("Desert Outpost", Color.Hex(0xf7c766), Color.Hex(0xfff3d0), "Ripple",
            ["Cactus", "Cactus", "Cactus", "Mesa", "Mesa", "Palm", "Palm", "Rock", "Adobe", "Watchtower"]),
        new("Harbour", Color.Hex(0x35aee8), Color.Hex(0x9fe3fa), "Ripple",
            ["Sailboat", "Sailboat", "Freighter", "Freighter", "Buoy", "Buoy", "Island", "Crane", "Lighthouse"]),
        new("Rail Yard", Color.Hex(0xdeecfc), Color.White, "Ripple",
            ["SnowPine", "SnowPine", "SnowPine", "SnowPine", "Peak", "Peak", "Wagon", "Engine", "SnowCabin", "Snowman"]),
        new("Rooftops", Color.Hex(0x55569e), Color.White, "Paving",
            ["Skyscraper", "Skyscraper", "Tenement", "Tenement", "Offices", "Offices", "Lamp"]),
    ];
}
