/// <summary>Marks the object under which quests are looked over while they are being written.</summary>
public sealed class QuestViewer : Component
{
    public static QuestViewer? Instance => Service<QuestViewer>.Find();
}
