namespace Quivren.Engine.UI;

/// <summary>
/// A row or ladder of pages that follows a drag and comes to rest with one page in its middle. Runs on real time.
/// </summary>
public sealed class Pager : Widget, IDraggable
{
    private const float GlideSeconds = 0.07f;
    private const float RestDistance = 0.005f;

    /// <summary>The share of a page that a drag must cover to turn it.</summary>
    private const float TurnShare = 0.15f;

    /// <summary>The share of a page that a drag may pull past either end.</summary>
    private const float Slack = 0.35f;

    private readonly List<SceneNode> _pages = [];
    private float _position;
    private float? _dragStart;

    /// <summary>The pager has come to rest after a drag, a button or <see cref="GoTo"/>, even on the page it was on.</summary>
    public event Action<int>? Settled;

    /// <summary>The parent of the pages: a child of this node.</summary>
    public required UiRect Content { get; init; }

    /// <summary>From one page to the next, in canvas units.</summary>
    public required Vector2 Stride { get; init; }

    /// <summary>How many pages from either end the view stops, so that a list that shows several has no empty end.</summary>
    public float EndMargin { get; init; }

    public Button? PreviousButton { get; set; }

    public Button? NextButton { get; set; }

    /// <summary>The page that the pager rests on or is on its way to.</summary>
    public int CurrentPage { get; private set; }

    public int PageCount => _pages.Count;

    public bool IsMoving { get; private set; }

    private float Target => Within(CurrentPage, EndMargin);

    public SceneNode PageAt(int index) => _pages[index];

    public void AddPage(SceneNode page)
    {
        page.SetParent(Content.Node, keepWorldPose: false);
        _pages.Add(page);
    }

    /// <summary>Stops placing the page; the caller destroys it.</summary>
    public void RemovePage(SceneNode page)
    {
        _pages.Remove(page);
        CurrentPage = (int)Within(CurrentPage, 0);
    }

    /// <summary>Glides to a page; one that does not exist stands for the nearest end.</summary>
    public void GoTo(int page) => (CurrentPage, IsMoving) = ((int)Within(page, 0), true);

    void IDraggable.OnDrag(PointerEvent drag)
    {
        _dragStart ??= _position;
        _position = Within(_position - Vector2.Dot(drag.Delta / Canvas.Scale, Stride) / Stride.LengthSquared(), EndMargin - Slack);
    }

    void IDraggable.OnDragEnd()
    {
        var moved = _position - (_dragStart ?? _position);
        _dragStart = null;
        GoTo((int)MathF.Round(_position + Math.Sign(moved) * (0.5f - TurnShare)));
    }

    // A ladder climbs when the wheel turns away; a row then goes back.
    void IDraggable.OnWheel(float notches) => Turn(Math.Sign(Stride.Y > 0 ? notches : -notches));

    protected override void OnCreated()
    {
        PreviousButton?.Clicked += () => Turn(-1);
        NextButton?.Clicked += () => Turn(1);
    }

    protected override void OnFrame()
    {
        PreviousButton?.Interactable = CurrentPage > 0;
        NextButton?.Interactable = CurrentPage < PageCount - 1;
        if (_dragStart is not null)
        {
            return;
        }

        _position = float.Lerp(_position, Target, Maths.Damping(GlideSeconds, Time.RealDelta));
        if (IsMoving && Math.Abs(_position - Target) < RestDistance)
        {
            (_position, IsMoving) = (Target, false);
            if (PageCount > 0)
            {
                Settled?.Invoke(CurrentPage);
            }
        }
    }

    protected internal override void Arrange()
    {
        Content.CenterOn(Rect.Area.Center - Stride * _position);
        for (var index = 0; index < _pages.Count; index++)
        {
            _pages[index].LocalPosition = new Vector3(Content.Area.Center + Stride * index, 0);
        }
    }

    private void Turn(int pages) => GoTo((int)(pages > 0 ? MathF.Floor(Target) : MathF.Ceiling(Target)) + pages);

    private float Within(float position, float margin) => Math.Max(margin, Math.Min(position, PageCount - 1 - margin));
}
