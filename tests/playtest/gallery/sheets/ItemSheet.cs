/*
 * Draws three grids of models and one flat page of icons. Armours, bows and arrows come from the
 * lists of looks and styles, so a new one gets its cell without a change here, while the icons
 * come from the catalogue's entries. Models are built inside callbacks, once the studio has a run
 * for them.
 */
using Quivren.Content;

namespace Quivren.Playtest;

/// <summary>Every bow, armour and arrow on its model, and every item's icon.</summary>
public sealed class ItemSheet : ISheet
{
    public void Draw(Studio studio)
    {
        var tall = new Framing { Width = 170, Height = 330, Columns = 11, Pitch = 8, Yaw = 200 };
        // Each armour appears twice, first from near the front at 200 degrees and then from near
        // the back at 10. The yaw is set on the exhibit, whose framing overrides the sheet's.
        studio.Grid(
            "items-armors",
            () => new[] { 200, 10 }.SelectMany(
                yaw => ItemLooks.Armors.Select(look => Armor(look) with { Framing = tall with { Yaw = yaw } })),
            tall);
        studio.Grid("items-bows", () => ItemLooks.Bows.Select(Bow), tall with { Yaw = 245, Columns = 8, Height = 420 });
        studio.Grid(
            "items-arrows",
            () => Enum.GetValues<ArrowStyle>().Select(Arrow),
            new Framing { Width = 600, Height = 160, Columns = 2, Yaw = 260 });
        studio.Picture("items-icons", 1080, 1300, Icons);
    }

    private static Exhibit Armor(ItemLook look) => new(look.Name, node =>
    {
        var archer = People.Archer(node);
        archer.Armor.Materials = [ItemSkins.Cloth(look), ItemSkins.Gear(look)];
        // Hidden so that it does not cover the armour.
        archer.Bow.Node.Active = false;
    });

    private static Exhibit Bow(ItemLook look) => new(look.Name, node => new BowModel(node).Renderer.Material = ItemSkins.Bow(look));

    private static Exhibit Arrow(ArrowStyle style) => new(style.ToString(), node => ArrowModels.Build(node, style));

    private static void Icons(SceneNode root)
    {
        const int Columns = 6;
        const float Cell = 260;
        var page = root.AddCanvas("Icons", 0).Patch(Ink.Well);
        foreach (var (i, entry) in Catalogue.Entries.Values.Index())
        {
            // Ten less than the cell, to leave a gap between neighbours.
            page.Image(entry.item.getSprite(), Cell - 10, Cell - 10)
                .At(((i % Columns) - 2.5f) * Cell, (2.5f - (i / Columns)) * Cell * 1.15f);
        }
    }
}
