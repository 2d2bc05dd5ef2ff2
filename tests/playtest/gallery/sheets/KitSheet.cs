/*
 * Draws still pictures of the interface through the studio: a captioned grid of icons, and one
 * popup filled with sample widgets. Each builder receives a root node, hangs a canvas with a plain
 * backdrop under it and adds its widgets to that. The popup is drawn twice from the same builder,
 * in a tall window and a wide one, so a change to its layout has to hold in both shapes.
 */
using Quivren.Content;
using Quivren.Engine.UI;

namespace Quivren.Playtest;

/// <summary>Every icon, and the pieces of the UI kit on one popup.</summary>
public sealed class KitSheet : ISheet
{
    private const int IconsInRow = 12;
    private const float IconCell = 158;

    public void Draw(Studio studio)
    {
        studio.Picture("ui-icons", 1440, 1440, Icons);
        studio.Picture("ui-kit", 540, 960, Pieces);
        studio.Picture("ui-kit-wide", 1280, 720, Pieces);
    }

    private static void Icons(SceneNode root)
    {
        var screen = root.AddCanvas("Icons", 0).Patch(Tone.Navy.Face);
        // Members of the enum become paths by their names, so a new one joins the sheet without an
        // edit here, but its name must match that of its asset.
        var paths = Enum.GetValues<Art>().Select(art => $"Art/{art}").Concat(Assets.List("Leagues", ".svg"));
        foreach (var (index, path) in paths.Index())
        {
            // Index 13 gives row 1 and column 1, which puts the icon at 90 + 158 = 248 across and
            // 100 + 208 = 308 down. The extra 50 in a row's height leaves room for the caption
            // below the icon.
            var (row, column) = Math.DivRem(index, IconsInRow);
            var icon = screen.Image(Sprite.Load(path), 140, 140).TopLeft(90 + column * IconCell, 100 + row * (IconCell + 50));
            icon.Text(Path.GetFileName(path), 26, IconCell).Bottom(-24);
        }
    }

    private static void Pieces(SceneNode root)
    {
        var screen = root.AddCanvas("Kit", 0).Patch(Color.Hex(0x6fb8e8));
        var panel = screen.Popup("Settings", 940, 1400).Panel.At(0, -170);
        screen.Image(Art.Logo.Sprite, 640, 260).Top(170, -160);
        screen.Pill(Art.Coin, "12,450").TopRight(170, 80);

        panel.Button("Continue", Tone.Green, 400).Top(230, -215);
        panel.Button("Claim", Tone.Gold, 400, icon: Art.Coin).Top(230, 215);
        panel.Button("Reward", Tone.Violet, 400).Top(400, -215);
        panel.Button("Take", Tone.Green, 400).Top(400, 215).Interactable = false;

        var icons = panel.Row(40).Top(580);
        icons.IconButton("Shop", Art.Shop, Tone.Blue, captioned: true);
        icons.IconButton("Missions", Art.Missions, Tone.Blue, captioned: true).Badge("2").TopRight(8, 8);
        icons.IconButton("Gear", Art.Gear, Tone.Navy, 120);
        icons.CheckBox(isOn: true);

        var card = panel.Card(280, 300).Top(850, -275);
        card.Rays(330);
        card.Icon(Art.Chest, 170);
        panel.Well(520, 300).Top(850, 155)
            .Paragraph(
                "Größere Äpfel, <b>bold</b>, <i>slanted</i> and <u><color=#8ff05a>linked</color></u>. ¿Qué tal, señor?", 42, 470, 270);

        // The fill and the label are set separately, so 0.6 and "6/10" must be changed together.
        panel.Bar(400, 56, Tone.Green).Top(1070, -215).With(bar => bar.Fill.Fill = 0.6f).Text("6/10", 36);
        panel.Slider(360, 36, Tone.Blue, knob: true).Top(1070, 215).Value = 0.4f;
        panel.Field("Type here", 400).Top(1180, -215);
        panel.Icon(Art.Ring, 110).Top(1180, 215).With(ring => (ring.FillKind, ring.Fill) = (FillKind.Clockwise, 0.7f));
        panel.TextButton("Continue").Bottom(100);
    }
}
