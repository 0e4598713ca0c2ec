using Quorvel.LocalServer.Controls;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Hosting;

/// <summary>One part of the API, with its tables, routes and sample data. <see cref="Areas"/> lists them all.</summary>
internal abstract class Area
{
    /// <summary>
    /// The scripts that build the area's tables. Each runs once for a data folder, so a change is a new script
    /// at the end. A learner's rows carry <c>learner_id REFERENCES learners(id) ON DELETE CASCADE</c>: that
    /// alone removes them with the account, and takes them along when a guest signs in.
    /// </summary>
    public virtual string[] Schema => [];

    public abstract void Map(Routes routes);

    /// <summary>Adds the rows that a new data folder starts with. Runs once, after every area has its tables.</summary>
    public virtual void Seed() { }

    /// <summary>Gives a sample learner, just created, this area's share of their history.</summary>
    public virtual void Furnish(string learnerId, SampleLearner kind, Moment now) { }
}
