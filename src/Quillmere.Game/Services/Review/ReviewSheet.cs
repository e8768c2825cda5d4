/*
 * Shows a row of stars and hands the chosen rating to the review service. The service's OnAsked
 * signal opens the sheet with the rating that the service already holds. A tap on a star changes
 * only the sheet's own copy, which Submit then writes back.
 */
namespace Quillmere;

/// <summary>The store's review prompt, which does not stop the game under it.</summary>
public sealed class ReviewSheet : Sheet
{
    private const int MostStars = 5;
    private const float UnlitAlpha = 0.32f;

    private readonly ReviewService _review;
    private readonly Image[] _stars;
    private readonly TextButton _submit;
    private int _rating;

    public ReviewSheet(Node node, ReviewService review)
        : base(node, "sparkling-heart", "review_title", 800, pausesGame: false)
    {
        _review = review;
        AddMessage("review_message", 180, lines: 2);
        var row = Ui.Row(Face, "Stars", 24).DockTop(150, 320);
        // Ratings start at 1 and indices at 0, so the star at index 2 sets rating 3.
        _stars = [.. Enumerable.Range(1, MostStars).Select(rating => AddStar(row, rating))];
        Ui.Text(Face, "review_note", 36, Palette.SoftInk).DockTop(50, 506, Margin);
        AddAnswer("Later", "not_now", Palette.SoftInk);
        _submit = AddAnswer("Submit", "review_submit", Palette.Blue, () => review.Rating = _rating);
    }

    protected override void OnEnable() =>
        Listen(
            _review.OnAsked,
            () =>
            {
                // Starts from the service's rating, so a choice that was never submitted does not
                // carry over to the next opening.
                Choose(_review.Rating);
                Open();
            }
        );

    private Image AddStar(Node row, int rating)
    {
        var star = Ui.Icon(row, "star", 150, $"Star{rating}");
        Ui.Pressable(star, () => Choose(rating));
        return star;
    }

    /// <summary>
    /// Keeps the stars and the button in step with the rating: 0 lights nothing and disables
    /// Submit, while 3 lights indices 0 to 2.
    /// </summary>
    private void Choose(int rating)
    {
        _rating = rating;
        _submit.Interactable = rating > 0;
        foreach (var (index, star) in _stars.Index())
            star.Faded(index < rating ? 1 : UnlitAlpha);
    }
}
