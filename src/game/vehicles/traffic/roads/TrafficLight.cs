namespace Game.Vehicle;

/// <summary>
/// Walks up and down a list of phases and shows each phase's objects in turn. Traffic knows nothing of colours: it stops for the
/// obstacle that a red phase puts in its way.
/// </summary>
public sealed class TrafficLight : Component
{
    public const string TrafficObstaclesLayerName = "TrafficPseudoObstacles";

    /// <summary>Lights that differ in this run in opposite phase.</summary>
    public bool RedFirst;

    /// <summary>In the order of their colours.</summary>
    public LightObjects[] LightAndObjects = [];

    private float lastSignalChangeTime;
    private int currentTrafficLight;
    private float currentSignalLength;

    /// <summary>The walk is on its way from red to green.</summary>
    private bool redPhase;
    private float cycleTime;

    public enum TrafficLightColor
    {
        None = -1,
        Red,
        Yellow,
        Green,
    }

    /// <summary>Lights that come alive while this is set show their obstacles, in the colour that is lit.</summary>
    public static bool IsDebug
    {
        get => World.Shared<Switches>().IsDebug;
        set => World.Shared<Switches>().IsDebug = value;
    }

    public TrafficLightColor Lit => (TrafficLightColor)currentTrafficLight;

    public void ActivateLight(TrafficLightColor trafficLightType)
    {
        SetLightObjectsStatus(Lit, activate: false);
        SetLightObjectsStatus(trafficLightType, activate: true, out currentSignalLength);
        currentTrafficLight = (int)trafficLightType;
        lastSignalChangeTime = Clock.Now;
    }

    public void SetLightObjectsStatus(TrafficLightColor trafficLightType, bool activate) =>
        SetLightObjectsStatus(trafficLightType, activate, out _);

    public void SetLightObjectsStatus(TrafficLightColor trafficLightType, bool activate, out float signalLength)
    {
        LightObjects? phase = Array.Find(LightAndObjects, entry => entry.TrafficLight == trafficLightType);
        signalLength = phase?.ActiveTime ?? 0f;
        foreach (SceneObject shown in phase?.Objects ?? [])
        {
            shown.IfAlive()?.Active = activate;
            if (activate && IsDebug && shown.Layer == Layer.TrafficPseudoObstacles)
                ShowObstacle(shown, trafficLightType);
        }
    }

    /// <summary>The colour that is lit so far into a walk, and the seconds that it has left.</summary>
    public TrafficLightColor CalculateCurrentColor(float phaseTime, bool evenCycle, out float signalLength, out bool localRedPhase)
    {
        localRedPhase = evenCycle == RedFirst;
        signalLength = -phaseTime;
        for (int i = 0; i < LightAndObjects.Length; i++)
        {
            LightObjects phase = LightAndObjects[localRedPhase ? i : ^(i + 1)];
            signalLength += phase.ActiveTime;
            if (signalLength > 0f || i == LightAndObjects.Length - 1)
                return phase.TrafficLight;
        }
        return TrafficLightColor.None;
    }

    public int CalculateNextLightIndex() => currentTrafficLight + (redPhase ? 1 : -1);

    public void NextSignal()
    {
        int next = CalculateNextLightIndex();
        if (next >= 0 && next < LightAndObjects.Length)
        {
            ActivateLight((TrafficLightColor)next);
            return;
        }

        redPhase = !redPhase;
        lastSignalChangeTime = Clock.Now;
    }

    protected override void OnCreated()
    {
        // The walk turns round in its end phases, and so shows each of them twice in a row.
        LightAndObjects[0].ActiveTime /= 2f;
        LightAndObjects[^1].ActiveTime /= 2f;
        cycleTime = LightAndObjects.Sum(phase => phase.ActiveTime);
        foreach (LightObjects phase in LightAndObjects)
            SetLightObjectsStatus(phase.TrafficLight, activate: false);
    }

    protected override void OnEnabled()
    {
        bool evenCycle = Maths.FloorToInt(Clock.Now / cycleTime) % 2 == 0;
        ActivateLight(CalculateCurrentColor(Clock.Now % cycleTime, evenCycle, out float timeLeft, out redPhase));
        currentSignalLength = timeLeft;
    }

    protected override void OnPhysicsStep()
    {
        if (Clock.Now >= lastSignalChangeTime + currentSignalLength)
            NextSignal();
    }

    private static void ShowObstacle(SceneObject obstacle, TrafficLightColor lit)
    {
        BoxCollider box = obstacle.Require<BoxCollider>();
        SceneObject marker = obstacle.Find("Debug") ?? obstacle.AddChild("Debug", box.Center);
        marker.LocalScale = box.Size;
        MeshView view = marker.Get<MeshView>() ?? marker.Add(new MeshView { Mesh = Mesh.Cube, Material = Material.Unlit(Color.White) });
        view.Color = lit == TrafficLightColor.Red ? Color.Red : lit == TrafficLightColor.Green ? Color.Green : Color.Yellow;
    }

    /// <summary>One phase: its colour, its seconds, and what is shown during it.</summary>
    public sealed class LightObjects
    {
        public TrafficLightColor TrafficLight;
        public float ActiveTime;
        public List<SceneObject> Objects = [];
    }

    private sealed class Switches
    {
        public bool IsDebug { get; set; }
    }
}
