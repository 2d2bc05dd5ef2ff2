using System.Globalization;
using Markdig;
using Markdig.Syntax;
using Markdig.Syntax.Inlines;
using Quivren.Engine.UI;

namespace CorvaneGames.PrivacyPolicyPopup;

/// <summary>Shows markdown in the label on its node: headings, emphasis, lists, and links that open when tapped.</summary>
public sealed class MarkdownRenderer : Component, ITappable
{
    private const string Gap = "\n\n";

    // The markup carries only a link's number, so that no address can break out of its tag.
    private readonly List<string?> _links = [];

    /// <summary>As "#rrggbb".</summary>
    public required string HeadingColor { get; init; }

    public required string LinkColor { get; init; }

    public string Source
    {
        get;
        set
        {
            field = value;
            _links.Clear();
            Node.Get<Label>().Text = Render(Markdown.Parse(value, new MarkdownPipelineBuilder().DisableHtml().Build()));
        }
    } = "";

    void ITappable.OnTap(PointerEvent tap)
    {
        if (int.TryParse(Node.Get<Label>().LinkAt(tap.Position), CultureInfo.InvariantCulture, out int link))
        {
            Browser.Current.Open(_links[link]);
        }
    }

    // A label's markup has no escape, so a look-alike stands in for the character that opens a tag.
    private static string Plain(string text) => text.Replace('<', '‹');

    private string Render(MarkdownObject? part) => part switch
    {
        HeadingBlock heading =>
            $"<size={(heading.Level == 1 ? 135 : 115)}%><color={HeadingColor}><b>{Render(heading.Inline)}</b></color></size>",
        ListBlock list =>
            string.Join('\n', list.Select((item, index) => (list.IsOrdered ? $"{index + 1}. " : "•  ") + Render(item))),
        ContainerBlock blocks => string.Join(Gap, blocks.Select(Render).Where(text => text.Length > 0)),
        CodeBlock code => Plain(code.Lines.ToString()),
        LeafBlock paragraph => Render(paragraph.Inline),
        EmphasisInline { DelimiterCount: > 1 } strong => $"<b>{RenderAll(strong)}</b>",
        EmphasisInline emphasis => $"<i>{RenderAll(emphasis)}</i>",
        LinkInline { IsImage: false } link => Link(link.Url, RenderAll(link)),
        AutolinkInline link => Link(link.Url, Plain(link.Url)),
        ContainerInline inlines => RenderAll(inlines),
        LineBreakInline lineBreak => lineBreak.IsHard ? "\n" : " ",
        LiteralInline literal => Plain(literal.Content.ToString()),
        CodeInline code => Plain(code.Content),
        HtmlEntityInline entity => Plain(entity.Transcoded.ToString()),
        _ => "",
    };

    private string RenderAll(ContainerInline inlines) => string.Concat(inlines.Select(Render));

    private string Link(string? address, string text)
    {
        _links.Add(address);
        return $"<link=\"{_links.Count - 1}\"><color={LinkColor}><u>{text}</u></color></link>";
    }
}
