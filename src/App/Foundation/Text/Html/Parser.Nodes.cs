namespace Core;

public static partial class Parser
{
    /// <summary>A piece of the tree that one conversion builds. Its text form is its rich text.</summary>
    public abstract class Node
    {
        public abstract override string ToString();
    }

    /// <summary>A run of text, in which nothing can be taken for a tag.</summary>
    public sealed class NodeText(string text) : Node
    {
        public string text { get; } = text;

        public override string ToString() => text;
    }

    /// <summary>A tag with its content.</summary>
    public sealed class NodeTag(string title, List<Node>? content = null) : Node
    {
        public string title { get; set; } = title;
        public List<Node> content { get; } = content ?? [];

        /// <summary>Only the content is written.</summary>
        public bool isUnknow { get; set; }

        public override string ToString() =>
            isUnknow ? string.Concat(content) : $"<{title}>{string.Concat(content)}</{title}>";
    }
}
