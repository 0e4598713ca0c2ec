/*
 * Carries a ranking row together with contact and account details, as settable data without logic.
 * The texts start empty rather than null; ImageUrl alone is declared nullable, so readers must
 * allow for its absence.
 */
namespace Core.Profile;

/// <summary>A ranking row with the learner's full details.</summary>
public sealed class RankingUserViewModel
{
    public string UserId { get; set; } = "";
    public string FullName { get; set; } = "";
    public string? ImageUrl { get; set; }
    public int Score { get; set; }
    public string UserName { get; set; } = "";
    public string ShortId { get; set; } = "";
    public string PhoneNumber { get; set; } = "";
    public string Email { get; set; } = "";
    public string CourseName { get; set; } = "";
    public string Country { get; set; } = "";
    public DateTime CreatedDate { get; set; }
    public string Platform { get; set; } = "";
}
