namespace Core.Profile;

/// <summary>The questions that learners often ask about the app.</summary>
public sealed partial class FaqScreenController : OverlayScreen
{
    public override void Open()
    {
        StartRoutine(LoadFaqs());
        base.Open();
    }

    protected override void OnHidden()
    {
        content.Clear();
        empty.Hidden();
    }

    private IEnumerable<Wait> LoadFaqs()
    {
        FaqModel[] faqs = [];
        yield return Repository.GetFaqs(this, reply => faqs = reply ?? [], Foreground);
        content.Show(faqs);
        lead.Shown(faqs.Length > 0);
        empty.Shown(faqs.Length == 0);
    }
}
