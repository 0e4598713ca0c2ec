/*
 * Reads and writes the learners table, turning rows into Learner records and back. The Find
 * methods return null when nothing matches, while Require throws. A change is made by copying a
 * record with new values and passing it to Save, which rewrites the row. Absorb merges two
 * learners: it moves the guest's rows in other tables to the account, deletes the guest and then
 * saves the combined answers.
 */
using Quorvel.LocalServer.Goals;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Storage;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Accounts;

/// <summary>The table of accounts.</summary>
internal sealed class Learners(ServerContext context)
{
    /// <summary>
    /// Both email and apple_id are unique, yet any number of guests can lack them, since SQLite
    /// does not treat two NULLs as duplicates.
    /// </summary>
    public const string Schema = """
        CREATE TABLE learners (
            id TEXT PRIMARY KEY,
            created_at TEXT NOT NULL,
            email TEXT UNIQUE,
            contact_email TEXT,
            apple_id TEXT UNIQUE,
            full_name TEXT NOT NULL DEFAULT '',
            phone TEXT,
            country TEXT NOT NULL DEFAULT '',
            birthday TEXT,
            communication INTEGER NOT NULL DEFAULT 0,
            sms_consent INTEGER,
            avatar_id TEXT,
            purpose_id TEXT,
            source_id TEXT,
            goal_id TEXT,
            goal_description TEXT,
            course_id TEXT,
            last_course_id TEXT,
            onboarding_completed INTEGER NOT NULL DEFAULT 0,
            is_developer INTEGER NOT NULL DEFAULT 0)
        """;

    private readonly Database database = context.Database;

    public Learner? Find(string? id) =>
        database.First<Learner>("SELECT * FROM learners WHERE id = @id", new { id });

    public Learner Require(string? id) => Find(id) ?? throw ContentLookup.Unknown("learner");

    /// <summary>The learner, or null for the empty identifier that the app sends before sign-in.</summary>
    public Learner? RequireUnlessEmpty(string? id) => string.IsNullOrEmpty(id) ? null : Require(id);

    /// <summary>
    /// SQLite compares text case-sensitively here and Learner.Email holds lower case, so pass the
    /// address in lower case.
    /// </summary>
    public Learner? FindByEmail(string email) =>
        database.First<Learner>("SELECT * FROM learners WHERE email = @email", new { email });

    public Learner? FindByAppleId(string appleId) =>
        database.First<Learner>("SELECT * FROM learners WHERE apple_id = @appleId", new { appleId });

    /// <summary>Adds an account on the default course. Without an address it is a guest's.</summary>
    public Learner Create(string? email = null)
    {
        var learner = new Learner
        {
            Id = Database.NewId(),
            CreatedAt = context.Clock.UtcNow,
            Email = email,
            CourseId = context.Content.Settings.DefaultCourseId,
        };
        // The columns left out take their schema defaults, which agree with the record's own, so
        // the learner can be returned without reading the row back.
        database.Execute(
            "INSERT INTO learners (id, created_at, email, course_id) VALUES (@Id, @CreatedAt, @Email, @CourseId)",
            learner
        );
        return learner;
    }

    /// <summary>
    /// Overwrites every column but id and created_at, so start from a freshly read learner: an old
    /// copy would undo later changes. The row must already exist, as nothing is inserted.
    /// </summary>
    public Learner Save(Learner learner)
    {
        database.Execute(
            """
            UPDATE learners SET
                email = @Email, contact_email = @ContactEmail, apple_id = @AppleId, full_name = @FullName,
                phone = @Phone, country = @Country, birthday = @Birthday, communication = @Communication,
                sms_consent = @SmsConsent, avatar_id = @AvatarId, purpose_id = @PurposeId, source_id = @SourceId,
                goal_id = @GoalId, goal_description = @GoalDescription, course_id = @CourseId,
                last_course_id = @LastCourseId, onboarding_completed = @OnboardingCompleted,
                is_developer = @IsDeveloper
            WHERE id = @Id
            """,
            learner
        );
        return learner;
    }

    public void Delete(string id) => database.Execute("DELETE FROM learners WHERE id = @id", new { id });

    /// <summary>Moves a guest's history to an account, whose own rows and answers win, and removes the guest.</summary>
    public void Absorb(Learner account, Learner guest)
    {
        // Finds tables by their learner_id column, so a new area's table joins the move without
        // being listed here, as long as it uses that column name.
        var tables = database.Query<string>(
            """
            SELECT t.name FROM sqlite_schema t, pragma_table_info(t.name) c
            WHERE t.type = 'table' AND c.name = 'learner_id'
            """
        );
        foreach (var table in tables)
        {
            // A row that would break a unique key is skipped. If both learners have a place in the
            // same bootcamp, the account's row stays and the guest's is left under the old id.
            database.Execute(
                $"UPDATE OR IGNORE \"{table}\" SET learner_id = @accountId WHERE learner_id = @guestId",
                new { accountId = account.Id, guestId = guest.Id }
            );
        }
        // Must come after the move, because the deletion cascades to rows still under the guest's
        // id in tables that declare it.
        Delete(guest.Id);
        new PointsLedger(database).CountReachedDays(account.Id);

        // The goal and its description move as a pair, so an account with a goal but no
        // description does not pick up the guest's text.
        var goalOwner = account.GoalId is null ? guest : account;
        // LastCourseId decides, because Create fills CourseId with a default before the learner
        // has chosen anything. An account with CourseId A and no LastCourseId takes both values
        // from a guest who is on B.
        var courseOwner = account.LastCourseId is null ? guest : account;
        // Whatever is not listed, such as the addresses, Apple id and consents, stays as the
        // account has it.
        Save(
            account with
            {
                FullName = account.FullName.Length > 0 ? account.FullName : guest.FullName,
                Country = account.Country.Length > 0 ? account.Country : guest.Country,
                Phone = account.Phone ?? guest.Phone,
                Birthday = account.Birthday ?? guest.Birthday,
                AvatarId = account.AvatarId ?? guest.AvatarId,
                PurposeId = account.PurposeId ?? guest.PurposeId,
                SourceId = account.SourceId ?? guest.SourceId,
                GoalId = goalOwner.GoalId,
                GoalDescription = goalOwner.GoalDescription,
                CourseId = courseOwner.CourseId,
                LastCourseId = courseOwner.LastCourseId,
                OnboardingCompleted = account.OnboardingCompleted || guest.OnboardingCompleted,
            }
        );
    }
}
