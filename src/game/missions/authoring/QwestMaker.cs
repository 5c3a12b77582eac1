namespace Game.GlobalComponent.Qwest;

/// <summary>Compiles a tree of <see cref="QwestNode"/>s, under its first child, into the quest manager's list.</summary>
public sealed class QwestMaker : Component
{
    public void Rebuild()
    {
        if (Object.GetAbove<GameEventManager>() is not { } manager)
        {
            Log.Error("GameEventManager not found");
            return;
        }
        if (Object.Children.Count == 0)
        {
            Log.Error("QwestContainer not found");
            return;
        }

        var list = new List<Qwest>();
        QwestNodeBypass(list, Object.Children[0], parent: null);
        manager.QwestData = ZentroSerializier.JSONSerialize(list);
        Log.Info($"data: {manager.QwestData}");
    }

    /// <summary>Depth first, so that every parent comes before its children.</summary>
    private static void QwestNodeBypass(List<Qwest> list, SceneObject holder, Qwest? parent)
    {
        foreach (SceneObject child in holder.Children)
        {
            if (!child.Active || child.Get<QwestNode>() is not { } node)
                continue;

            Qwest quest = node.ToPo();
            quest.Name = child.Name;
            quest.ParentQwest = parent;
            parent?.QwestTree.Add(quest);
            list.Add(quest);
            QwestNodeBypass(list, child, quest);
        }
    }
}
