namespace Core;

/// <summary>The platform's way of handing a file to the learner, to pass on. The host provides it.</summary>
public interface IFileSharer
{
    void ShareFile(string path);
}
