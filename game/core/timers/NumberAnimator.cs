namespace Utilities;

/// <summary>Counts the number in a text up or down, in real time so that it runs behind a popup too.</summary>
public sealed class NumberAnimator(Label target, float updateDuration, Func<int, string>? formatter = null)
{
    private readonly Func<int, string> _textFormatter = formatter ?? DefaultFormatter;
    private Tween? _currentTweener;

    /// <summary>The number shown. Writing it does not refresh the text.</summary>
    public int Value { get; set; }

    /// <summary>With thousands separators, in the game's language.</summary>
    public static string DefaultFormatter(int value) => ShownNumbers.Money(value);

    public void InitializeValue(int value)
    {
        _currentTweener?.Kill();
        Show(value);
    }

    /// <summary>Counts on from the number that is shown at this moment.</summary>
    public void UpdateValue(int value)
    {
        _currentTweener?.Kill();
        int from = Value;
        _currentTweener = Tween.Over(updateDuration, share => Show((int)Math.Round(double.Lerp(from, value, share))))
            .WithEase(Ease.Linear)
            .For(target)
            .OnRealTime();
    }

    /// <summary>Fits a subject's subscription: jumps to the first value and counts to later ones.</summary>
    public void Follow(bool initial, int value)
    {
        if (initial)
        {
            InitializeValue(value);
        }
        else
        {
            UpdateValue(value);
        }
    }

    private void Show(int value)
    {
        Value = value;
        target.Text = _textFormatter(value);
    }
}
