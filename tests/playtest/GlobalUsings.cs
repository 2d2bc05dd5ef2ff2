global using Quivren.Engine.UI;
global using Quivren.Harness;
