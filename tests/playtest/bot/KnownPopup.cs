namespace Quivren.Playtest;

/// <summary>Something that the game or its services can lay over the screen, and what a player does about it.</summary>
/// <param name="Name">As a failure names it.</param>
/// <param name="Roots">Its nodes that are in the scene now: whatever lies under one of them belongs to it.</param>
/// <param name="Answer">Where to press to put it away, or nothing while it has to be waited out.</param>
/// <param name="Dealing">When the bot answers it.</param>
public sealed record KnownPopup(
    string Name, Func<IEnumerable<SceneNode>> Roots, Func<SceneNode, Vector2?> Answer, Dealing Dealing)
{
    /// <summary>It is up, and answers where to press to put it away, if it can be put away now.</summary>
    public Vector2? AnswerNow() => Roots().Select(Answer).FirstOrDefault(point => point is not null);

    public override string ToString() => Name;
}
