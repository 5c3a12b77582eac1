namespace Breakwater.Tests;

public sealed class CrowdScenarios
{
    /// <summary>Metres within which a player standing in the street sees who is about.</summary>
    private const float Sight = 60f;

    private const float Stay = 120f;
    private const float Glance = 30f;

    public static TheoryData<string> Districts =>
        [nameof(Places.Downtown), nameof(Places.Beach), nameof(Places.OldTown), nameof(Places.Harbour), nameof(Places.Park)];

    /// <summary>The lowest setting allows three people at once, so they must be where the player is, with an officer now and then.</summary>
    [Theory]
    [MemberData(nameof(Districts))]
    public void AtTheLowestSettingSomeoneIsAlwaysAboutAndAnOfficerComesByWithinTwoMinutes(string district)
    {
        Place at = (Place)typeof(Places).GetField(district)!.GetValue(null)!;
        using var play = Playthrough.InCity(at: at, profile: () => QualityManager.ChangeQuality(QualityLvls.Low, setNow: false));
        Assert.Equal(QualityManager.MinCountPedestrians, play.Traffic.MaxCountPedestrians);

        float start = Clock.Now;
        bool officerCame = false;
        for (float end = Glance; end <= Stay; end += Glance)
        {
            bool someone = false;
            play.Until(() => Clock.Now - start > end, within: Glance + 1f, eachFrame: Look);
            Assert.True(someone, $"Nobody came within {Sight} m of the player in the {Glance} s before {end} s.");

            void Look()
            {
                someone |= play.Traffic.Pedestrians.Any(npc => IsNear(npc, Sight));
                if (officerCame || play.Traffic.Pedestrians.FirstOrDefault(npc => IsOfficer(npc) && IsNear(npc, TrafficManager.SpawnRange)) is not { } officer)
                    return;
                officerCame = true;
                Vector3 face = officer.Object.Position + Vector3.Up * 1.6f;
                play.Strip($"{district}-officer", frames: 1, view: () => (face + (play.Position - face).Flat.Normalized * 7f + Vector3.Up * 1.5f, face));
            }
        }

        Assert.True(officerCame, $"No officer came within {TrafficManager.SpawnRange} m in {Stay} s.");

        static bool IsOfficer(BaseNPC npc) => npc.StatusNpc.Faction == Faction.Police;

        bool IsNear(BaseNPC npc, float metres) => npc.IsRunning && npc.Object.Position.DistanceTo(play.Position) < metres;
    }

    /// <summary>An officer within reach of the camera holds back the one of the beat, and one further off does not.</summary>
    [Theory]
    [InlineData(30f, false)]
    [InlineData(60f, true)]
    public void OnlyAnOfficerNearTheCameraHoldsBackTheBeat(float ahead, bool sent)
    {
        const float Period = 10f;
        using var play = Playthrough.InCity(at: Places.Harbour).WithEmptyStreets();
        // Sergeants walk no district's streets, so one who comes is the beat's.
        SceneObject beat = NpcTemplates.Of(FactionLooks.Sergeant);
        (play.Traffic.Patrol, play.Traffic.PatrolPeriod) = (new PrefabDistribution { Chances = [new(beat, 100f)] }, Period);
        play.Traffic.TakePedestrianSlot(play.Meet(FactionLooks.Patrolman, ahead).BaseNPC);
        play.Wait(Period);

        // One place is free, and goes to whoever the spawner sends first.
        play.Traffic.MaxCountPedestrians = 2;
        play.Until(() => play.Traffic.Pedestrians.Count == 2, within: 10f);
        Assert.Equal(sent, play.Traffic.Pedestrians.Any(npc => npc.Object.Name.StartsWith(beat.Name, StringComparison.Ordinal)));
    }
}
