namespace Game.DialogSystem;

// Moves dialogs between their text form and the scene's list. Play uses none of this.
public sealed partial class DialogManager
{
    /// <summary>The text that <see cref="ExportDialog"/> takes in.</summary>
    public string ExportedDialog = "";

    public void ExportDialog()
    {
        if (ExportedDialog.Length == 0)
            return;

        Dialog dialog = Parse(ExportedDialog);
        if (Dialogs.Exists(listed => listed.DialogName == dialog.DialogName))
        {
            Log.Info($"Dialog {dialog.DialogName} already exists in list.");
        }
        else
        {
            Dialogs.Add(dialog);
            Log.Info($"{dialog.DialogName} added in list.");
        }
        ExportedDialog = "";
    }

    /// <summary>Takes the ticked dialogs out of the list and returns their texts. Writing them anywhere is up to the author.</summary>
    public List<string> SaveCheckedDialogsAsJson()
    {
        List<Dialog> ticked = Dialogs.FindAll(dialog => dialog.SaveDialog);
        foreach (Dialog dialog in ticked)
        {
            dialog.SaveDialog = false;
            Dialogs.Remove(dialog);
        }
        return ticked.ConvertAll(ZentroSerializier.JSONSerialize);
    }
}
