global using CorvaneGames.Kestrine;
global using CorvaneGames.LumoraModule;
global using Quivren.Services;
