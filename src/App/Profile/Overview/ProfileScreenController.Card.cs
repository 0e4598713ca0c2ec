/*
 * Fills the profile card and the invitation, and handles the avatar, inviting and sharing.
 * ShowUserInfo blanks the old values, refreshes DataManager.user through RefreshUser, and then
 * writes the texts and requests the picture. The stored user is shared state: InviteFriends and
 * StoreShortId read it too, and a refresh without a reply leaves it as it was.
 */
namespace Core.Profile;

public sealed partial class ProfileScreenController
{
    private const string Pending = "...";

    /// <summary>Shows an avatar, or the default picture for none.</summary>
    public void SetUserImage(Texture? texture)
    {
        if (texture is null)
            userImage.ShowMissing();
        else
            userImage.Setup(texture);
    }

    public void OpenAvatarScreen() =>
        Screens.Avatars.Open(chosen =>
        {
            // A null choice leaves the present avatar in place, whereas passing null on to
            // SetUserImage would replace it with the default picture.
            if (chosen is not null)
                SetUserImage(chosen);
        });

    /// <summary>Shares an invitation, or follows the offer that the server has put in its place.</summary>
    public void InviteFriends()
    {
        // The same offer supplies the button's caption in ShowUserInfo, so the caption and the
        // action belong together.
        if (DataManager.user?.userSpecialProfileData is { } offer)
            DynamicLinksManager.AfterOnboarding.TryToExecuteDeepLink(offer.profileLink);
        else
            StartRoutine(Sharer.Sharer.InviteFriends(this));
    }

    public void ShareProfilePicture()
    {
        var address = $"{ServiceSettings.Current.SiteRoot}learners/{DataManager.userId}";
        // A missing avatar is drawn by the node and has no texture of its own to share, so the
        // node is captured instead. The random part of the name keeps one shared picture from
        // taking another's file name.
        Sharer.Sharer.ShareTextAndImage(
            i18n.Translate(Keys.share_profile_text, address),
            $"profileimage{Guid.NewGuid()}.png",
            userImage.IsMissing ? Renderer.Capture(userImage.Node) : userImage.texture
        );
    }

    public void LoadShortId() => StartRoutine(StoreShortId());

    private IEnumerable<Wait> StoreShortId()
    {
        // The server is asked just when no user is stored yet. If that brings none either, the
        // stored short id stays unchanged.
        if (DataManager.user is null)
            yield return RefreshUser(RequestSettings.Background);
        if (DataManager.user is { } user)
            DataManager.userShortId = user.shortId;
    }

    /// <summary>
    /// A null reply keeps the user already stored, so a failed refresh shows the last known data
    /// rather than nothing.
    /// </summary>
    private WaitRequest RefreshUser(RequestSettings settings) =>
        Repository.GetUser(
            this,
            DataManager.userId,
            reply => DataManager.user = reply ?? DataManager.user,
            settings
        );

    private IEnumerable<Wait> ShowUserInfo()
    {
        ClearUserInfo();
        yield return RefreshUser(RequestSettings.Foreground.SetLoading(false));
        // Reached only if no user was stored before and the refresh brought none. The default
        // picture is set, and the other fields stay as ClearUserInfo left them.
        if (DataManager.user is not { } user)
        {
            SetUserImage(null);
            yield break;
        }

        var offer = user.userSpecialProfileData;
        var inviteKey = DataManager.appSettings.inclusiveText
            ? Keys.invite_button_all_gender
            : Keys.invite_button;
        // The offer's texts fall back one by one: an offer with a body but no button text still
        // gets the translated caption.
        inviteButton.Shown(true).text.Plain().Saying(offer?.profileButtonText ?? i18n.Translate(inviteKey));
        inviteBody.Text = offer?.profileText ?? user.profileText;
        profileCompletionText.Text = i18n.Translate(Keys.profile_completion);
        ShowCompletion((float)user.profileCompletion);
        (userName.Text, userPoints.Text) = (user.fullName, user.VisualScore);
        userTitle.Text = user.title;
        titleButton.Shown(user.title is not "");

        // With no address the default picture appears at once; with one, ShowMissing is handed
        // over as the request's last callback.
        if (string.IsNullOrEmpty(user.imageUrl))
            SetUserImage(null);
        else
            Repository.GetTexture(
                this,
                user.imageUrl,
                SetUserImage,
                RequestSettings.Foreground,
                useCache: false,
                userImage.ShowMissing
            );
    }

    private void ClearUserInfo()
    {
        userImage.Setup(null);
        userImage.ActiveLoader(true);
        userName.Text = userPoints.Text = inviteBody.Text = "";
        profileCompletionText.Text = Pending;
        inviteButton.Hidden();
        titleButton.Hidden();
        ShowCompletion(0);
    }

    /// <summary>
    /// At a share of 0 the fill is hidden altogether, while 0.01 already shows it. The slider may
    /// have no fill, hence the null check.
    /// </summary>
    private void ShowCompletion(float share)
    {
        profileCompletionSlider.Set(share);
        profileCompletionSlider.Fill?.Shown(share > 0);
    }
}
