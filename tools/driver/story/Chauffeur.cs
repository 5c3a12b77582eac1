namespace Breakwater.Tools;

/// <summary>Drives the player's car along a track with W, A, S and D: brakes for bends, swerves round traffic, backs out of a crash.</summary>
public sealed class Chauffeur(Playthrough play)
{
    // In metres a second, and its square.
    private const float CornerSpeed = 9f;
    private const float Braking = 7f;

    /// <summary>Metres a second past a vehicle that stands on the track.</summary>
    private const float PassingSpeed = 20f;

    /// <summary>Metres between the middles of two cars that pass.</summary>
    private const float Berth = 3.2f;

    private const int StuckFrames = 50;
    private const int ReverseFrames = 70;

    private readonly DrivableVehicle[] vehicles = new DrivableVehicle[200];
    private int stalledFor;
    private int reverseFor;

    private static DrivableVehicle Car => PlayerInteractionsManager.Instance.LastDrivableVehicle!;

    /// <summary>Metres a second; negative going backwards.</summary>
    public static float Speed => Vector3.Dot(Car.MainRigidbody.Velocity, Car.Object.Forward);

    /// <summary>Sets the keys for one frame.</summary>
    /// <param name="gate">A point of the track that must not be cut.</param>
    /// <param name="stops">Comes to rest at the end of the track.</param>
    public void Steer(Track track, Vector3 gate, float topSpeed, bool stops)
    {
        Vector3 position = Car.Object.Position.Flat;
        float lookAhead = 5f + 0.4f * MathF.Abs(Speed);
        Vector3 aim = position.DistanceTo(gate.Flat) < lookAhead + 2f ? gate.Flat : track.Ahead(lookAhead);
        Vector3 swerve = Swerve(track);
        aim += swerve;
        if (swerve.Length() > 1f)
            topSpeed = MathF.Min(topSpeed, PassingSpeed);

        float off = Maths.AngleBetween(Car.Object.Forward.Yaw, (aim - position).Yaw);
        if (BacksOut(off))
            return;

        float swing = Car.MainRigidbody.AngularVelocity.Y * Maths.RadiansToDegrees * 0.2f;
        float wanted = MathF.Min(topSpeed, MathF.Abs(off) > 35f ? CornerSpeed * 0.7f : SafeSpeed(track, stops));
        Work(Key.D, Key.A, off - swing, slack: 2f);
        Work(Key.W, Key.S, wanted - Speed + 0.7f, slack: 0.7f);
    }

    public void Brake()
    {
        Work(Key.D, Key.A, 0f, slack: 1f);
        Work(Key.W, Key.S, -Speed, slack: 0.6f);
    }

    private static float SafeSpeed(Track track, bool stops)
    {
        float safe = stops ? MathF.Sqrt(4f + Braking * track.Remaining) : float.MaxValue;
        for (float ahead = 0f; ahead < 120f; ahead += 4f)
        {
            float through = CornerSpeed * MathF.Sqrt(90f / MathF.Max(track.BendAt(ahead), 0.1f));
            safe = MathF.Min(safe, MathF.Sqrt(through * through + 2f * Braking * ahead));
        }
        return safe;
    }

    /// <summary>How far beside the track to aim, so as to miss the first vehicle that is on it or too near it.</summary>
    private Vector3 Swerve(Track track)
    {
        const float Step = 4f;
        Span<DrivableVehicle> others = vehicles.AsSpan(0, PoolManager.Instance.GetItemInUse(vehicles));
        for (float ahead = 0f; ahead < MathF.Min(10f + 2f * Speed, track.Remaining - Step); ahead += Step)
        {
            Vector3 point = track.Ahead(ahead);
            Vector3 along = (track.Ahead(ahead + Step) - point).Normalized;
            Vector3 across = Vector3.Cross(Vector3.Up, along);
            foreach (DrivableVehicle other in others)
            {
                Vector3 offset = other.Object.Position.Flat - point;
                float aside = Vector3.Dot(offset, across);
                if (other != Car && MathF.Abs(Vector3.Dot(offset, along)) < Step && MathF.Abs(aside) < Berth)
                    return across * (aside - MathF.CopySign(Berth, aside));
            }
        }
        return Vector3.Zero;
    }

    private bool BacksOut(float off)
    {
        stalledFor = MathF.Abs(Speed) < 0.7f && reverseFor == 0 ? stalledFor + 1 : 0;
        if (stalledFor > StuckFrames)
            reverseFor = ReverseFrames;
        if (reverseFor == 0)
            return false;

        reverseFor--;
        Work(Key.D, Key.A, -off, slack: 0f);
        Work(Key.W, Key.S, -1f, slack: 0f);
        return true;
    }

    private void Work(Key more, Key less, float need, float slack)
    {
        play.World.Keyboard.Feed(more, need > slack);
        play.World.Keyboard.Feed(less, need < -slack);
    }
}
