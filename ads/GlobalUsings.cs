global using CorvaneGames.Kestrine;
global using Quivren.Services;
