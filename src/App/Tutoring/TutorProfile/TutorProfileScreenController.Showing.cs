/*
 * Empties the profile screen and fills it from a loaded tutor. Clear runs at each opening, before
 * the request, and Show runs once the reply is stored in tutorProfile. The bio is kept in two
 * forms, so that the read-more button can swap them without the profile.
 */
namespace Core.Tutoring;

public sealed partial class TutorProfileScreenController
{
    private const int ShortBioWords = 50;

    /// <summary>
    /// Which form is on screen; IntroReadMore flips it.
    /// </summary>
    private bool shortBio;
    private string shortBioText = "";
    private string extendedBioText = "";

    public void IntroReadMore() => ShowBio(isShort: !shortBio);

    private void Clear()
    {
        content.Hidden();
        unavailable.Hidden();
        video.Hidden();
        // Stays off until Show, so booking waits for a profile.
        bookLessonButton.SetInteractable(false);
        subjectsContainer.DestroyChildren();
        reviewsScroll.DeepClear();
        scroll.ScrollToStart();
    }

    /// <summary>
    /// Relies on an earlier Clear, because subjects and reviews are added to whatever their
    /// containers hold. The content is active but transparent while it is filled, and fades in
    /// last.
    /// </summary>
    private void Show(TutorProfileViewModel tutor)
    {
        (content.Active, content.Alpha) = (true, 0);
        ShowSummary(tutor);
        if (!string.IsNullOrEmpty(tutor.presentationVideoLink))
            video.Shown(true).Setup(tutor.presentationVideoLink, tutor.videoProvider, startPlaying: true);
        ShowSubjects(tutor.subjects);
        ShowAboutMe(tutor);
        ShowReviews(tutor.reviews);
        emailButton.SetInteractable(TutorContact.Mail(tutor.email) is not null);
        phoneButton.SetInteractable(TutorContact.Messaging(tutor.phoneNumber) is not null);
        bookLessonButton.SetInteractable(true);
        content.FadeTo(1, FadeTime);
    }

    private void ShowSummary(TutorProfileViewModel tutor)
    {
        flag.Show(tutor.country);
        // Reads the picture's address from tutorProfile, which must therefore be set before Show.
        ShowTutorAvatar(image);
        (nameText.Text, otherInfoText.Text) = (tutor.fullName, tutor.shortBio);
        ratingValue.Show(TutorFigures.RoundedOrDash(tutor.stars));
        priceValue.Show(TutorFigures.CountOrDash(tutor.presentationRate));
        lessonsValue.Show(TutorFigures.CountOrDash(tutor.sessionsCount));
        reviewsValue.Show(TutorFigures.CountOrDash(tutor.reviewsCount));
    }

    private void ShowSubjects(SubjectViewModel[] subjects)
    {
        subjectsSection.Active = subjects.Length > 0;
        foreach (var subject in subjects)
            subjectTemplate.Create(subjectsContainer).Init(subject.name, subject.imageUrl);
    }

    private void ShowAboutMe(TutorProfileViewModel tutor)
    {
        // A bio of 60 words is cut to its first 50 plus an ellipsis and gets the button; one of 20
        // words is shown whole without it.
        var opening = tutor.extendedBio.GetFirstWords(ShortBioWords, out var isLonger);
        (shortBioText, extendedBioText) = (isLonger ? $"{opening}..." : opening, tutor.extendedBio);
        introReadMore.Shown(isLonger);
        ShowBio(isShort: true);

        languagesSection.Active = tutor.languages.Length > 0;
        // A mark that runs left to right opens each line, so that a name in a right-to-left script still has its
        // dash at the list's left edge.
        languagesBody.Text = string.Join('\n', tutor.languages.Select(language => $"\u200E - {language}"));
    }

    private void ShowBio(bool isShort)
    {
        shortBio = isShort;
        aboutMeBody.Text = isShort ? shortBioText : extendedBioText;
        // The search includes inactive nodes because the button may have just been hidden for a
        // short bio.
        introReadMore
            .Node.FindBelow<Label>(includeInactive: true)
            ?.Translated(isShort ? Keys.read_more : Keys.read_less);
    }

    private void ShowReviews(UserReviewViewModel[] reviews)
    {
        reviewsSection.Active = reviews.Length > 0;
        foreach (var review in reviews)
            reviewTemplate.Create(reviewsScroll.content).Show(review);
        // Comes after the last page is added, so that the pager takes in all of them.
        reviewsScroll.Rebuild();
        reviewsIndicator.Shown(reviews.Length > 1).Initialize(reviews.Length);
    }
}
