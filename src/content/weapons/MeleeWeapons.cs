/*
 * Builds melee weapons from a table of tuning rows and ties each attack move to the trigger that
 * lands it. Fit serves a weapon with an edge: Tuned adds the weapon, Trigger makes a sensor around
 * the edge, and Landing pairs that sensor with the moves for the way the weapon is held. AddLimb
 * then extends a finished weapon with further moves, each limb having its own sensor, which is how
 * the hero gets a left fist and two feet. The second of a pair is only a model that follows the
 * other hand.
 */
namespace Breakwater.Content;

/// <summary>The tuning of fists, clubs and blades, and their triggers.</summary>
internal static class MeleeWeapons
{
    /// <summary>Metres around a fist or a blade that count as a hit: a blow that looks near enough must land.</summary>
    private const float Generosity = 0.4f;

    private static readonly MeleeAttackState[] LeftPunches = Range(MeleeAttackState.PunchLeft1, MeleeAttackState.PunchLeft3);
    private static readonly MeleeAttackState[] RightPunches = Range(MeleeAttackState.PunchRight1, MeleeAttackState.PunchRight4);
    private static readonly MeleeAttackState[] LeftKicks = [MeleeAttackState.LowKickLeft1, MeleeAttackState.HighKickLeft1];
    private static readonly MeleeAttackState[] RightKicks =
        [MeleeAttackState.LowKickRight1, .. Range(MeleeAttackState.HighKickRight1, MeleeAttackState.HighKick360Right1)];

    /// <summary>
    /// Must stay below RightPunches, since static fields are initialised in the order they are
    /// written and this one reads it. Fit throws for a way of holding that has no entry.
    /// </summary>
    private static readonly Dictionary<MeleeWeapon.MeleeWeaponType, MeleeAttackState[]> Moves = new()
    {
        [MeleeWeapon.MeleeWeaponType.Hand] = RightPunches,
        [MeleeWeapon.MeleeWeaponType.Knife] = Range(MeleeAttackState.StabRight1, MeleeAttackState.StabRight3),
        [MeleeWeapon.MeleeWeaponType.DoubleHand] = Range(MeleeAttackState.DoubleArmHit1, MeleeAttackState.DoubleArmHit3),
        [MeleeWeapon.MeleeWeaponType.BattleAxe] = Range(MeleeAttackState.BattleAxeHit1, MeleeAttackState.BattleAxeHit2),
    };

    /// <summary>
    /// Fit looks rows up by model id, so a melee model needs an entry here.
    /// </summary>
    private static readonly Dictionary<WeaponNameList, Row> Rows = new()
    {
        [WeaponNameList.Fists] = new(MeleeWeapon.MeleeWeaponType.Hand, 26f, 0.36f, BodySounds.Punches[0]),
        [WeaponNameList.Baton] = new(MeleeWeapon.MeleeWeaponType.Knife, 36f, 0.42f, BodySounds.Punches[1]),
        [WeaponNameList.SmallKnife] = new(MeleeWeapon.MeleeWeaponType.Knife, 40f, 0.36f, WeaponSounds.Slashes[0]),
        [WeaponNameList.Knife] = new(MeleeWeapon.MeleeWeaponType.Knife, 60f, 0.42f, WeaponSounds.Slashes[1]),
        [WeaponNameList.Bat] = new(MeleeWeapon.MeleeWeaponType.DoubleHand, 62f, 0.65f, BodySounds.Thuds[1]),
        [WeaponNameList.Crowbar] = new(MeleeWeapon.MeleeWeaponType.DoubleHand, 76f, 0.65f, BodySounds.Thuds[2]),
        [WeaponNameList.GolfClub] = new(MeleeWeapon.MeleeWeaponType.DoubleHand, 85f, 0.65f, BodySounds.Punches[2]),
        [WeaponNameList.Axe] = new(MeleeWeapon.MeleeWeaponType.BattleAxe, 150f, 0.85f, WeaponSounds.Slashes[2]),
        [WeaponNameList.PlasmaBlades] = new(MeleeWeapon.MeleeWeaponType.Knife, 170f, 0.36f, WeaponSounds.Blaster),
    };

    /// <summary>
    /// The model must have an Edge, or reading its value throws. The capsule runs along Y and
    /// reaches past both ends: an edge 1 metre long gives a height of 1 + 2 x 0.4 = 1.8 metres.
    /// </summary>
    public static MeleeWeapon Fit(SceneObject root, WeaponModel model)
    {
        Bounds edge = model.Edge!.Value;
        var shape = new CapsuleCollider { Radius = Generosity, Height = edge.Size.Y + 2f * Generosity };
        MeleeWeapon weapon = Tuned(root, Rows[model.Id]);
        // The moves are chosen by the type that Tuned has just set, so the weapon has to be made
        // first. They share one trigger.
        weapon.MeleeAnimations = [.. Landing(Trigger(root, shape, edge.Center), Moves[weapon.MeleeType])];
        AddSecondOfPair(root, model);
        return weapon;
    }

    /// <summary>Gives a paired weapon its twin in the other hand, and does nothing for any other.</summary>
    public static void AddSecondOfPair(SceneObject root, WeaponModel model)
    {
        if (!model.IsPaired)
            return;
        // Only the body is built again, without a weapon or a trigger, so the twin adds nothing to
        // the damage.
        SceneObject second = root.AddChild("OffHand");
        model.Body.Build(second);
        second.Add<InLeftHand>();
    }

    /// <summary>The hero fights with both hands and both feet.</summary>
    public static MeleeWeapon HeroFists(Skeleton skeleton)
    {
        SceneObject root = skeleton[Sockets.Weapon].AddChild(nameof(WeaponNameList.Fists));
        // The cast holds only while the entry for fists builds a MeleeWeapon. Its own moves must
        // be in place before the limbs below are appended.
        var fists = (MeleeWeapon)WeaponTemplates.Build(root, WeaponNameList.Fists);
        fists.Type = WeaponTypes.None;
        fists.image = WeaponTemplates.IconOf(WeaponNameList.Fists);
        AddLimb(fists, skeleton[Sockets.LeftWeapon], LeftPunches);
        AddLimb(fists, skeleton[Bone.LeftFoot], LeftKicks);
        AddLimb(fists, skeleton[Bone.RightFoot], RightKicks);
        return fists;
    }

    public static void AddLeftFist(MeleeWeapon fists, SceneObject hand) => AddLimb(fists, hand, LeftPunches);

    /// <summary>
    /// Makes a new array with the old moves first and this limb's after them, so calls add up and
    /// MeleeAnimations must not be null. The limb's sphere has a radius of 0.4 + 0.1 = 0.5 metres.
    /// </summary>
    private static void AddLimb(MeleeWeapon weapon, SceneObject limb, MeleeAttackState[] moves) => weapon.MeleeAnimations =
        [.. weapon.MeleeAnimations, .. Landing(Trigger(limb, new SphereCollider { Radius = Generosity + 0.1f }), moves)];

    /// <summary>
    /// The swing sound is picked by the number of the hold and capped at the last one: with three
    /// sounds, a hold numbered 3 would use index 2.
    /// </summary>
    private static MeleeWeapon Tuned(SceneObject root, Row row) => root.Add(new MeleeWeapon
    {
        Archetype = WeaponArchetype.Melee,
        Type = WeaponTypes.Melee,
        AmmoType = AmmoTypes.None,
        MeleeType = row.Hold,
        Damage = row.Damage,
        WeaponDamageType = DamageType.MeleeHit,
        AttackDelay = row.Delay,
        SoundAttack = BodySounds.Swings[Math.Min((int)row.Hold, BodySounds.Swings.Length - 1)],
        SoundHit = row.Hit,
    });

    /// <summary>
    /// The shape starts disabled, so that merely carrying the weapon hits nobody. Without a
    /// position it sits at the parent's origin.
    /// </summary>
    private static MeleeDamageTrigger Trigger(SceneObject parent, Collider shape, Vector3 at = default)
    {
        shape.Enabled = false;
        return parent.Sensor("DamageTrigger", Layer.Projectile, shape, at).Object.Add<MeleeDamageTrigger>();
    }

    /// <summary>
    /// The clip length is looked up by the move's number, so MeleeClips.Moves must follow the order
    /// of the enum.
    /// </summary>
    private static IEnumerable<MeleeWeapon.MeleeAnim> Landing(MeleeDamageTrigger trigger, MeleeAttackState[] moves) =>
        moves.Select(move => new MeleeWeapon.MeleeAnim(move, trigger, MeleeClips.Moves[(int)move].Length));

    /// <summary>
    /// Takes both ends and whatever lies between them by value, so a member inserted into the enum
    /// between two ends joins that set by itself.
    /// </summary>
    private static MeleeAttackState[] Range(MeleeAttackState first, MeleeAttackState last) =>
        [.. Enum.GetValues<MeleeAttackState>().Where(move => move >= first && move <= last)];

    /// <summary>How it is held, what a blow does, the fewest seconds between blows, and how one sounds.</summary>
    private sealed record Row(MeleeWeapon.MeleeWeaponType Hold, float Damage, float Delay, SoundClip Hit);

    /// <summary>Keeps the second of a pair of blades in the holder's other hand.</summary>
    private sealed class InLeftHand : Component
    {
        private SceneObject? hand;

        /// <summary>
        /// Forgets the hand, so that a weapon which comes back under another holder looks for that
        /// holder's hand.
        /// </summary>
        protected override void OnDisabled() => hand = null;

        protected override void OnLateFrame()
        {
            // Searches up to the animator and then down to the socket, and keeps the result. If
            // either is missing, it tries again on the next late frame.
            hand ??= Object.GetAbove<Animator>()?.Object.FindDeep(Sockets.LeftWeapon.Name);
            if (hand != null)
                Object.SetPose(hand.Position, hand.Rotation);
        }
    }
}
