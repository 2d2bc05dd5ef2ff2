/*
 * Lays out models in grids: one grid for each set of scenery pieces, then one for props and one
 * for vehicles. The scenery sets come from Pieces.Sets, so a set added there gets its own grid,
 * while props and vehicles appear only if they are listed here by hand.
 */
using Quivren.Content;

namespace Quivren.Playtest;

/// <summary>Every piece of scenery, every prop and every vehicle.</summary>
internal sealed class ScenerySheet : ISheet
{
    private static readonly Framing FromTheTrail = new() { Yaw = 30, Width = 280, Height = 260, Columns = 7 };

    public void Draw(Studio studio)
    {
        // The title becomes part of the grid's name, so two titles that differ only in case would
        // share one.
        foreach (var (title, recipes) in Pieces.Sets)
        {
            studio.Grid(
                $"scenery-{title.ToLowerInvariant()}",
                () => recipes.Select(recipe => new Exhibit(recipe.Name, () => recipe.Make().Shape.ToMesh())),
                FromTheTrail);
        }

        studio.Grid("scenery-props", () => Exhibits(
            PropModels.ExplosiveBarrel, PropModels.Barrel, PropModels.Crate, PropModels.HangingLoad, PropModels.Rope(2),
            PropModels.GlassPane(), PropModels.Balloon, PropModels.Barrier, PropModels.Mine, PropModels.Chest, PropModels.Building),
            FromTheTrail);
        studio.Grid("scenery-vehicles", () => Exhibits(
            VehicleModels.Car, VehicleModels.CivilianCar, VehicleModels.PoliceCar, VehicleModels.Truck, VehicleModels.Tank,
            VehicleModels.TankShell, VehicleModels.Helicopter, VehicleModels.Aeroplane, VehicleModels.Ship,
            VehicleModels.TrainEngine,
            VehicleModels.FlatWagon), new Framing { Yaw = 235, Width = 480, Height = 360, Columns = 4 });
    }

    /// <summary>
    /// Takes the caption from the model's own name, and adds the model to the node only when the
    /// exhibit is built.
    /// </summary>
    private static IEnumerable<Exhibit> Exhibits(params PropModel[] models) =>
        models.Select(model => new Exhibit(model.Name, node => model.AddTo(node)));
}
