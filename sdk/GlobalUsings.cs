global using CorvaneGames.Kestrine;
global using Quivren.Services;
global using EventData = System.Collections.Generic.IReadOnlyDictionary<string, object?>;
