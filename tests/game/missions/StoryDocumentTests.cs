/*
 * Checks the built-in quest document, the compiling of authored nodes into quest JSON, the export
 * of quest records as C# text, and the editing of the dialog list. Quests and tasks point at one
 * another, so many checks compare references, not values: a record reached by two paths has to
 * come back as one object. The authoring test follows the whole path, from scene objects through
 * QwestMaker.Rebuild to the JSON held by the manager and back into records.
 */
namespace Breakwater.Tests;

/// <summary>The quest list as it is written, read back and exported.</summary>
public sealed class StoryDocumentTests : IDisposable
{
    private readonly TestWorld world = new();

    /// <summary>
    /// Parses the document on every read, so records from two reads are different objects. Keep one
    /// list in a local wherever references are compared.
    /// </summary>
    private static List<Qwest> Story => ZentroSerializier.JSONDeserialize<List<Qwest>>(NewLevel.Document)!;

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheStoryReadsBackAsOneRingOfSharedRecords()
    {
        List<Qwest> story = Story;

        Assert.Equal(15, story.Count);
        // The first quest has no parent even though the last one lists it as its child, so the
        // ring closes only through QwestTree.
        Assert.Null(story[0].ParentQwest);
        foreach (var (index, quest) in story.Index())
        {
            // The remainder closes the ring: quest 14 must lead to quest 0.
            Assert.Same(story[(index + 1) % 15], Assert.Single(quest.QwestTree));
            // Shifts the list by one to get the expected successors: tasks a, b, c must point to
            // b, c and null.
            Assert.Equal(quest.TasksList.Skip(1).Append(null), quest.TasksList.Select(task => task.NextTask));
        }
        // PrevTask is not simply the reverse of NextTask: the tenth task goes back to the third.
        Assert.Same(story[2].TasksList[2], story[2].TasksList[9].PrevTask);
        Assert.Equal([2, 1, 11, 11, 5, 22, 14, 22, 6, 5, 5, 5, 4, 4, 4], story.Select(quest => quest.TasksList.Length));
        Assert.Contains("\"$type\":\"Game.GlobalComponent.Qwest.DriveToPointTask\"", NewLevel.Document, StringComparison.Ordinal);
    }

    [Fact]
    public void EveryDialogHasOneToSixLinesFromSomeoneWithAFace()
    {
        string[] speakers = [Script.Narrator, Script.You, .. StoryCast.All.Select(look => look.Name)];
        // Each dialog is JSON text held in a string inside the quest JSON, so it takes a second
        // parse. OfType drops the missing ones, and Distinct counts a text shared by several tasks
        // once.
        Dialog[] dialogs =
        [
            .. Story.SelectMany(quest => quest.TasksList.SelectMany(task => new[] { task.DialogData, task.EndDialogData })
                .Concat([quest.StartDialog, quest.EndDialog]))
                .OfType<string>().Distinct().Select(text => ZentroSerializier.JSONDeserialize<Dialog>(text)!),
        ];

        Assert.Equal(71, dialogs.Length);
        Assert.All(dialogs, dialog => Assert.InRange(dialog.Replics.Length, 1, 6));
        Assert.All(dialogs.SelectMany(dialog => dialog.Replics), line => Assert.Contains(line.Actor, speakers));
    }

    /// <summary>
    /// Puts a real framework class in place of a known task class, so the refusal must come from
    /// the reader's own check of the name and not from a failed type lookup.
    /// </summary>
    [Fact]
    public void ADocumentCannotNameAClassOfItsOwnChoosing() => Assert.Throws<FormatException>(() =>
        ZentroSerializier.JSONDeserialize<List<Qwest>>(
            NewLevel.Document.Replace("Game.GlobalComponent.Qwest.ReachPointTask", "System.IO.FileInfo")));

    [Fact]
    public void AuthoredNodesCompileDepthFirstWithExactlyTheLinksThatTheyName()
    {
        var root = new SceneObject("Manager") { Active = false };
        var manager = root.Add<GameEventManager>();
        SceneObject first = AddQuest(root.AddChild("Quests"), "First");
        AddQuest(AddQuest(first, "Left"), "Grandchild");
        // The names expected below leave this quest out: an inactive node is not compiled.
        AddQuest(first, "Switched off").Active = false;
        AddQuest(first, "Right");
        var walk = first.AddChild("Walk", new Vector3(1f, 2f, 3f)).Add<ReachPointTaskNode>();
        // Walk leads to the counter and the counter returns to Walk, a cycle that must survive as
        // references to the same two records.
        walk.NextTask = first.AddChild("Loop").Add(new CounterTaskNode { Counts = 3, ReturnTask = walk });
        // Eight further task types, which with the walk and the counter make the ten distinct
        // types counted below.
        TaskNode[] others =
        [
            new DriveToPointTaskNode(), new LeaveACarAtPointTaskNode(), new StealAVehicleTaskNode(), new CollectItemTaskNode(),
            new MassacreTaskNode(), new ComboTaskNode(), new BuyGameItemTaskNode(),
            new TeleportPlayerToPositionTaskNode { m_LoadPositionFromTargetTransform = true, m_TargetPoint = walk.Object },
        ];
        foreach (TaskNode node in others)
            first.AddChild("Other").Add(node);

        root.Add<QwestMaker>().Rebuild();

        List<Qwest> quests = ZentroSerializier.JSONDeserialize<List<Qwest>>(manager.QwestData)!;
        BaseTask[] tasks = quests[0].TasksList;
        // Grandchild comes before Right because a quest's whole branch is written before its next
        // sibling.
        Assert.Equal(["First", "Left", "Grandchild", "Right"], quests.Select(quest => quest.Name));
        Assert.Same(quests[1], quests[2].ParentQwest);
        Assert.Equal(10, tasks.Select(task => task.GetType()).Distinct().Count());
        Assert.Same(tasks[0], Assert.IsType<CounterTask>(tasks[0].NextTask).ReturnTask);
        // The counter follows Walk, yet its PrevTask stays null, since a link in one direction
        // does not create the opposite one.
        Assert.Null(tasks[1].PrevTask);
        // The position is read from the walk's object, because the node asks for its target's
        // transform.
        Assert.Equal(new Vector3(1f, 2f, 3f), Assert.IsType<TeleportPlayerToPositionTask>(tasks[^1]).targetPosition);

        // The stray node belongs to no quest under the manager, so the link cannot be resolved and
        // the rebuild has to throw.
        walk.PrevTask = new SceneObject("Stray").Add<TaskNode>();
        Assert.Throws<InvalidOperationException>(root.Require<QwestMaker>().Rebuild);
    }

    [Fact]
    public void TheExportLosesNothingAndWritesEachRecordOnce()
    {
        var pay = new UniversalReward { RelationRewards = [new() { Faction = Faction.Gang, ChangeRelationValue = -1.5f }] };
        var jump = new TeleportPlayerToPositionTask { TaskText = "a\\b \"c\"", targetRotarion = Quaternion.Identity };
        // The jump is reached twice, as a task in the list and as the counter's ReturnTask, but
        // must be written once as objBaseTask0. With two tasks in all, the name objBaseTask2 may
        // not appear.
        Qwest quest = NewLevel.Quest("Q", "Title", default, pay, jump, new CounterTask { ReturnTask = jump });
        var exporter = new QwestExporter();

        string text = exporter.Export([quest]);

        Assert.Contains("objBaseTask0.TaskText = \"a\\\\b \\\"c\\\"\";", text, StringComparison.Ordinal);
        Assert.Contains("targetRotarion = new Quaternion(0f, 0f, 0f, 1f);", text, StringComparison.Ordinal);
        Assert.Contains("{ Faction = Faction.Gang, ChangeRelationValue = -1.5f }", text, StringComparison.Ordinal);
        Assert.Contains("objBaseTask1.ReturnTask = objBaseTask0;", text, StringComparison.Ordinal);
        Assert.DoesNotContain("objBaseTask2", text, StringComparison.Ordinal);
        // An exporter remembers the quests it has written, so a second export through the same
        // instance does not create the record again. A fresh full export needs a new exporter.
        Assert.DoesNotContain("new Qwest", exporter.Export([quest]), StringComparison.Ordinal);
    }

    [Fact]
    public void AnAuthorCanMoveADialogIntoTheListAndOutAgain()
    {
        var manager = new SceneObject("Dialogs").Add<DialogManager>();
        // Exports the same dialog twice; the list must still hold a single entry.
        for (int time = 0; time < 2; time++)
        {
            manager.ExportedDialog = Script.Welcome;
            manager.ExportDialog();
        }

        Assert.Single(manager.Dialogs).SaveDialog = true;
        // Saving returns the ticked dialogs as JSON and also takes them off the list.
        Assert.Equal([Script.Welcome], manager.SaveCheckedDialogsAsJson());
        Assert.Empty(manager.Dialogs);
    }

    /// <summary>
    /// Returns the object instead of the node, so that calls can be nested to build a branch.
    /// </summary>
    private static SceneObject AddQuest(SceneObject parent, string name) => parent.AddChild(name).Add<QwestNode>().Object;
}
