/*
 * Shows a group's name, description and class times on a pickable row. Init keeps the group, so
 * that the screen can read it back from the selected row, and takes the times from GroupTimetable.
 */
namespace Core.Courses;

/// <summary>A group that the learner can join, with the days and hours of its classes.</summary>
public sealed class GroupItem : PickableRow
{
    private readonly Label groupName;
    private readonly Label description;
    private readonly Label days;
    private readonly Label hours;
    private readonly Node timetable;

    public GroupItem(Node node)
        : base(node) =>
        Face.Add(
            Column(
                    Space.S,
                    groupName = Heading().Plain(),
                    description = Note().Plain(),
                    timetable = Flow(
                        Space.S,
                        Chip(days = Caption().Bold(), icon: Icons.Calendar),
                        Chip(hours = Caption().Bold(), icon: Icons.Clock)
                    )
                )
                .Share()
        );

    public BootcampGroupModel group { get; private set; } = new();

    public void Init(BootcampGroupModel group)
    {
        this.group = group;
        (groupName.Text, description.Text) = (group.name, group.description);

        var classes = GroupTimetable.Classes(group.calendar);
        timetable.Shown(classes.Length > 0);
        // With no classes the chips are hidden and their texts left alone. Otherwise the hours
        // shown are those of the first class of the week: Monday 18:00 to 19:00 and Wednesday
        // 18:00 to 20:00 give both days, but 18:00 to 19:00.
        if (classes is not [var (from, to), ..])
            return;
        // Two classes on one date name that day once.
        SetDaysText([.. classes.Select(meeting => meeting.From.Date).Distinct()]);
        SetHourRangeText(from, to);
    }

    public void SetDaysText(DateTime[] days) => this.days.Text = GroupTimetable.DaysText(days);

    public void SetHourRangeText(DateTime from, DateTime to) =>
        hours.Text = GroupTimetable.HoursText(from, to);
}
