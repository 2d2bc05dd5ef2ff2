/*
 * Lights the stars up to the one tapped and swaps the text shown before a rating for the one shown
 * after. Five stars also start the native review prompt and close the popup; fewer leave it open,
 * so the player can tap again.
 */
namespace ViewModels;

/// <summary>Asks for one to five stars after some won levels.</summary>
public sealed class RateUsViewModel : ViewModel<RateUsView, RateUsModel>
{
    public override void Bind()
    {
        OnClick(view.closeButton, Model.Close);
        Show(0);
        foreach (var (index, star) in view.stars.Index())
        {
            OnClick(star, () => Rate(index + 1));
        }
    }

    private void Rate(int value)
    {
        Show(value);
        if (value >= RateUsModel.PassThreshold)
        {
            RateUsReviewController.Instance.Start(RateUsReviewController.TriggerNativeRateUsPopup());
            Model.Close();
        }
    }

    private void Show(int rating)
    {
        view.beforeEvaluationText.Node.Active = rating == 0;
        view.afterEvaluationText.Node.Active = rating > 0;
        foreach (var (index, star) in view.stars.Index())
        {
            // A rating of 3 lights indexes 0 to 2; the rest turn transparent.
            star.Node.Get<Picture>().Color = index < rating ? Color.White : Color.Clear;
        }
    }
}
