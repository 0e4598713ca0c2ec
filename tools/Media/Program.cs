using Quorvel.Media;

// Run from the repository's root. Pictures are always redrawn; sound and video only when missing, or with --all.
if (args is not ([] or ["--all"]))
{
    Console.Error.WriteLine("usage: ./dev media [--all]");
    return 2;
}

try
{
    new Studio(Directory.GetCurrentDirectory(), remakeAll: args.Length > 0).Run();
    return 0;
}
catch (Exception error) when (error is ContentException or MediaException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
