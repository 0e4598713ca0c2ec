using Quorvel.LocalServer.Content;

namespace Quorvel.LocalServer.Tests.Content;

public class SampleContentTests
{
    [Fact]
    public void Loads() => Assert.NotEmpty(ContentLibrary.Load(ContentLibrary.DefaultFolder, true).Courses);
}
