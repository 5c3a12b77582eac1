namespace Game.DialogSystem;

/// <summary>A conversation. Quests hold theirs as JSON text.</summary>
[Stored]
public sealed class Dialog
{
    /// <summary>Not unique, but two of one name are never queued together.</summary>
    public string DialogName = "";

    /// <summary>An author's tick; see <see cref="DialogManager.SaveCheckedDialogsAsJson"/>.</summary>
    public bool SaveDialog;
    public DialogReplica[] Replics = [];

    /// <summary>One line and who says it.</summary>
    [Stored]
    public sealed class DialogReplica
    {
        public string Actor = "";
        public string Replica = "";
    }
}
