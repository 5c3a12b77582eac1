namespace Breakwater.Content;

/// <summary>The health bar that hangs over a wounded character's head.</summary>
public static class OverheadBar
{
    private static readonly Vector2 Size = new(0.7f, 0.07f);

    /// <summary>Metres beyond which it would be too small to read.</summary>
    private const float SeenWithin = 30f;

    /// <param name="height">Metres above the character's origin.</param>
    public static WorldStatBar Build(SceneObject character, float height)
    {
        SceneObject bar = character.AddChild("Health bar", Vector3.Up * height);
        SceneObject face = bar.AddChild("Face");
        face.Active = false;
        face.Add<BillBoard>();
        face.Add(new SpriteView { Size = Size + new Vector2(0.03f), Color = Theme.Night.WithAlpha(0.75f), DrawDistance = SeenWithin });

        SceneObject filling = face.AddChild("Filling", new Vector3(-Size.X / 2f, 0f, -0.01f));
        filling.Add(new SpriteView { Size = Size, Pivot = Anchor.Left, Color = Theme.Coral, SortOrder = 1, DrawDistance = SeenWithin });
        TextView share = face.AddChild("Share", Vector3.Up * 0.13f)
            .Add(new TextView { LineHeight = 0.13f, IsOutlined = true, DrawDistance = 8f });
        return bar.Add(new WorldStatBar { Children = [face], SpriteFrontTrf = filling, TextMesh = share });
    }
}
