using System.Diagnostics.CodeAnalysis;

namespace Core.Startup;

/// <summary>The moment at which the device changes hands, whichever way the learner proved who they are.</summary>
public static class SignedInLearner
{
    /// <summary>A sign-in is answered with a bare identifier. A blank, JSON or a web page names nobody.</summary>
    public static bool IsIdentifier([NotNullWhen(true)] string? reply) =>
        reply?.Trim() is not (null or "" or "null" or ['{' or '[' or '<', ..]);

    /// <summary>Stores the learner as signed in, and drops what was fetched for the one before, such as a guest.</summary>
    public static void Become(string userId)
    {
        if (userId != DataManager.userId)
        {
            DataManager.Courses = null;
            DataManager.Modules = null;
            DataManager.invitationLink = "";
        }
        // A guest who registers keeps the identifier, yet has a new account record.
        DataManager.user = null;
        DataManager.userId = userId;
        DataManager.userKeepLogin = true;
    }
}
