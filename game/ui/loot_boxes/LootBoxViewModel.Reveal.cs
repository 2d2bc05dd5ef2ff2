/*
 * Plays the second half of a full box, started by OnFillChanged once the percentage has shrunk
 * away. Reveal sets the labels and the picture while they are out of sight, then fires the chest's
 * clip, which calls OnBoxOpened to bring in the buttons, texts and picture. The screen blocker
 * goes up with the clip and comes down when the picture has risen.
 */
namespace ViewModels;

// A full box opens and shows what a video would add.
public sealed partial class LootBoxViewModel
{
    private const float RevealDelay = 0.4f;
    private const float TextSeconds = 0.2f;
    private const float BoxMoveSeconds = 0.2f;
    private const float RiseSeconds = 1;

    private void Reveal()
    {
        view.uiFillMask.Enabled = false;
        if (ShopManager.Instance.Find(Model.RewardId) is not { } reward)
        {
            // The chest stays shut without a shop entry, but the buttons must still come:
            // PrepareNoThanks sets no timer for a reward already owned, so this may be the
            // player's only way on.
            ShowButtons();
            return;
        }

        string title = LocalizationManager.Instance.GetLocalizationWordByWord(reward.item.title.ToUpperInvariant())
            .ToUpperInvariant();
        view.thumbnail.Sprite = reward.item.getSprite();
        (view.topTextView.Text, view.costText.Text) = reward.item is CoinItem
            ? (ShownNumbers.Format($"{Model.RewardQuantity.Value} {title}"), "")
            : (title, $"{ShownNumbers.Money(reward.cost)} {LocalizationManager.Text("COIN")}");
        view.costText.Node.LocalScale = Vector3.Zero;

        view.ToggleScreenBlocker(true);
        Animate(view.lootBoxImage.TweenLocalPosition(view.lootBoxOpened.LocalPosition, BoxMoveSeconds), Ease.OutSine);
        view.lootBox.Open(OnBoxOpened);
    }

    private void OnBoxOpened()
    {
        ShowButtons();
        Animate(view.topTextView.Node.TweenScale(1, TextSeconds), Ease.OutBack);
        Animate(view.costText.Node.TweenScale(1, TextSeconds), Ease.OutBack);

        var picture = view.thumbnail.Node;
        (picture.Active, picture.LocalScale, picture.LocalPosition) = (true, Vector3.Zero, view.thumbnailStart.LocalPosition);
        Animate(picture.TweenScale(1, RiseSeconds), Ease.OutBack);
        Animate(picture.TweenLocalPosition(view.thumbnailEnd.LocalPosition, RiseSeconds), Ease.OutSine).OnComplete(() =>
        {
            view.shineEffect.Active = true;
            view.ToggleScreenBlocker(false);
        });
    }

    private void ShowButtons()
    {
        // An owned reward has nothing left to claim, so the plain button takes over and reads as a
        // continue.
        view.claimWithAdButton.Node.Active = !Model.rewardIsAlreadyUnlocked;
        if (Model.rewardIsAlreadyUnlocked)
        {
            view.simpleClaimButton.Node.Active = true;
            view.simpleClaimButtonText.Text = LocalizationManager.Text("CONTINUE").ToUpperInvariant();
        }
    }
}
