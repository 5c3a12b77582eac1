namespace Breakwater.Content;

/// <summary>The story's people, standing where it says they are.</summary>
public static class QuestGivers
{
    /// <summary>
    /// Metres: the radius of what stops the hero, wider than the body, so that whoever runs up to someone stops at talking
    /// distance, and not with his shoulder in the other's.
    /// </summary>
    private const float PersonalSpace = 0.8f;

    public static void Build(SceneObject parent)
    {
        SceneObject cast = parent.AddChild("Cast");
        Add(cast, StoryCast.Winslow, SocialClips.LookAround, Beside(Places.Diner), Beside(Places.Exchange), Beside(Places.GunShop));
        Add(cast, StoryCast.Jakson, SocialClips.Listen, Beside(Places.GunShop, right: -2f));
        Add(cast, StoryCast.Carlos, SocialClips.ReadPhone, Beside(Places.Diner, right: -5f));
        Add(cast, StoryCast.James, SocialClips.Listen, Beside(Places.RacersMeet));
        Add(cast, StoryCast.Trisha, SocialClips.HandsOnHips, Beside(Places.RacersMeet, right: -1.6f));
        Add(cast, StoryCast.Vella, SocialClips.HandsOnHips, Beside(Places.StuntMeet), Beside(Place.OnPavement(432.8f, 47.5f, 110f)));
        Add(cast, StoryCast.Pedro, SocialClips.HandsOnHips, Beside(Places.PedrosYard, right: 3.5f));
    }

    /// <summary>Just outside a ring, so that the hero who steps into it stands face to face.</summary>
    private static Place Beside(Place ring, float right = 1.4f) => ring.Moved(ahead: -1.8f, right);

    private static void Add(SceneObject cast, Look look, Clip idle, params Place[] posts)
    {
        SceneObject person = posts[0].Mark(look.Name, cast);
        SceneObject model = person.AddChild("Model");
        Figure.Merged(model, look);
        person.Add(new QuestGiver
        {
            Posts = posts,
            Model = model.Add(new Animator { Graph = Manner(idle), Clock = AnimatorClock.Real }),
            Solid = person.Add(new CapsuleCollider { Radius = PersonalSpace, Height = 1.8f, Center = new Vector3(0f, 0.9f, 0f) }),
        });
    }

    private static AnimatorGraph Manner(Clip idle)
    {
        var graph = new GraphBuilder("QuestGiver");
        var speaks = graph.Bool(QuestGiver.Speaks);
        var beckons = graph.Bool(QuestGiver.Beckons);
        var waiting = graph.State("Wait", idle);
        var talking = graph.State("Talk", SocialClips.Talk);
        var waving = graph.State("Wave", SocialClips.Wave);
        waiting.To(talking, speaks).To(waving, beckons & !speaks);
        talking.To(waiting, !speaks);
        waving.To(waiting, !beckons).To(talking, speaks);
        return graph.Build();
    }
}
