/*
 * Runs each area's schema scripts and seed at most once per database, noting every finished step
 * by name, all in one transaction so that a failure undoes the whole run.
 */
using Quorvel.LocalServer.Hosting;

namespace Quorvel.LocalServer.Storage;

/// <summary>Brings a database up to date: runs the scripts that it has not seen, then seeds the new areas.</summary>
internal static class Migrator
{
    public static void Run(Database database, IReadOnlyList<Area> areas) =>
        database.Transact(() =>
        {
            database.Execute("CREATE TABLE IF NOT EXISTS applied_steps (name TEXT PRIMARY KEY)");
            var applied = database.Query<string>("SELECT name FROM applied_steps").ToHashSet();

            foreach (var area in areas)
            {
                // The position, counted from 0, is part of the step's name, so new scripts belong
                // at the end; one inserted earlier would take an applied name and be skipped.
                foreach (var (index, script) in area.Schema.Index())
                    Once($"{area.GetType().Name}/{index}", () => database.Execute(script));
            }
            // Seeds wait for every area's scripts, so they can use any area's tables.
            foreach (var area in areas)
                Once($"{area.GetType().Name}/seed", area.Seed);

            void Once(string name, Action step)
            {
                if (applied.Contains(name))
                    return;

                step();
                database.Execute("INSERT INTO applied_steps VALUES (@name)", new { name });
            }
        });
}
