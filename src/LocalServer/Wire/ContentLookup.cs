using Quorvel.LocalServer.Content;

namespace Quorvel.LocalServer.Wire;

/// <summary>Finds the content that a request names, or refuses the request.</summary>
internal static class ContentLookup
{
    extension(ContentLibrary content)
    {
        public Course RequireCourse(string? id) => content.FindCourse(id ?? "") ?? throw Unknown("course");

        public Module RequireModule(string id) => content.FindModule(id) ?? throw Unknown("module");

        public Topic RequireTopic(string id) => content.FindTopic(id) ?? throw Unknown("topic");

        public Lesson RequireLesson(string id) => content.FindLesson(id) ?? throw Unknown("lesson");

        public Tutor RequireTutor(string? id) => content.Tutoring.FindTutor(id) ?? throw Unknown("tutor");

        public Subject RequireSubject(string? id) =>
            content.Tutoring.FindSubject(id) ?? throw Unknown("subject");

        /// <summary>The course, or the default one when there is none by that identifier, as the app has it too.</summary>
        public Course CourseOrDefault(string? id) =>
            content.FindCourse(id ?? "") ?? content.RequireCourse(content.Settings.DefaultCourseId);
    }

    public static RefusalException Unknown(string kind) => new($"There is no such {kind}.");
}
