using Quorvel.Media;

// Run from the repository's root. Pictures are always redrawn; sound and video only when missing, or with --all.
// --splash makes the start-up film again, and nothing else.
if (args is not ([] or ["--all"] or ["--splash"]))
{
    Console.Error.WriteLine("usage: ./dev media [--all | --splash]");
    return 2;
}

try
{
    var studio = new Studio(Directory.GetCurrentDirectory(), remakeAll: args.Length > 0);
    if (args is ["--splash"])
        studio.MakeSplash();
    else
        studio.Run();
    return 0;
}
catch (Exception error) when (error is ContentException or MediaException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
