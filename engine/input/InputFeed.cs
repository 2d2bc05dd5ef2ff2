namespace Quivren.Engine;

/// <summary>
/// Takes input as it happens and deals it out to frames. A frame sees one press or release at most, at the place where
/// it happened, so a click shorter than a frame is never lost.
/// </summary>
public sealed class InputFeed
{
    private readonly Queue<Happening> _waiting = [];

    internal InputFeed(Vector2 screenSize) => ScreenSize = screenSize;

    private enum Kind
    {
        MoveTo,
        MoveBy,
        Press,
        Release,
        Wheel,
        Key,
        Text,
    }

    public Vector2 ScreenSize { get; set => field = Vector2.Max(value, Vector2.One); }

    /// <summary>The game wants the pointer held in place; report its movement with <see cref="MoveBy"/> meanwhile.</summary>
    public bool PointerCaptured { get; internal set; }

    internal Vector2 Pointer { get; private set; }

    internal Vector2 PointerDelta { get; private set; }

    internal bool Held { get; private set; }

    internal bool ButtonChanged { get; private set; }

    internal float Wheel { get; private set; }

    internal string Typed { get; private set; } = "";

    internal List<Key> Keys { get; } = [];

    /// <summary>In pixels from the bottom left.</summary>
    public void MoveTo(Vector2 point) => _waiting.Enqueue(new Happening(Kind.MoveTo, point));

    /// <summary>In pixels, Y up. A captured pointer stays where it is.</summary>
    public void MoveBy(Vector2 delta) => _waiting.Enqueue(new Happening(Kind.MoveBy, delta));

    public void Press() => _waiting.Enqueue(new Happening(Kind.Press));

    public void Release() => _waiting.Enqueue(new Happening(Kind.Release));

    public void TurnWheel(float notches) => _waiting.Enqueue(new Happening(Kind.Wheel, new Vector2(0, notches)));

    public void PressKey(Key key) => _waiting.Enqueue(new Happening(Kind.Key, Key: key));

    public void Type(string text) => _waiting.Enqueue(new Happening(Kind.Text, Text: text));

    internal void BeginFrame()
    {
        (PointerDelta, ButtonChanged, Wheel, Typed) = (Vector2.Zero, false, 0, "");
        Keys.Clear();
        while (!ButtonChanged && _waiting.TryDequeue(out var next))
        {
            Apply(next);
        }
    }

    private void Apply(Happening happening)
    {
        switch (happening.Kind)
        {
            case Kind.MoveTo:
                PointerDelta += happening.Amount - Pointer;
                Pointer = happening.Amount;
                break;
            case Kind.MoveBy:
                PointerDelta += happening.Amount;
                Pointer += PointerCaptured ? Vector2.Zero : happening.Amount;
                break;
            case Kind.Press or Kind.Release:
                ButtonChanged = Held != (happening.Kind == Kind.Press);
                Held = happening.Kind == Kind.Press;
                break;
            case Kind.Wheel:
                Wheel += happening.Amount.Y;
                break;
            case Kind.Key:
                Keys.Add(happening.Key);
                break;
            case Kind.Text:
                Typed += happening.Text;
                break;
        }
    }

    private readonly record struct Happening(Kind Kind, Vector2 Amount = default, Key Key = default, string? Text = null);
}
