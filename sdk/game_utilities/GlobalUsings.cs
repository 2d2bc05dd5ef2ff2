global using CorvaneGames.Kestrine;
global using CorvaneGames.VantorModule;
global using Quivren.Services;
