/*
 * Lists the side, health, temper, weapons and rewards of the city's NPCs, one row for each look.
 * NpcTemplates walks the list to make its templates and calls Of to find the row for a look.
 * Civilians come from their own list of looks and take a row from Brave if there is one, or else a
 * bystander's.
 */
namespace Breakwater.Content;

/// <summary>Everyone who lives in the city.</summary>
internal static class NpcRoster
{
    private const ActionType Fierce = ActionType.Agressive;
    private const ActionType Steady = ActionType.Neutral;

    /// <summary>The townspeople who hit back.</summary>
    private static readonly NpcRow[] Brave =
    [
        new(Civilians.Docker, Faction.Civilian, 150f, Steady, WeaponNameList.Crowbar),
        new(Civilians.Fisherman, Faction.Civilian, 90f, Steady, WeaponNameList.SmallKnife),
        new(Civilians.Surfer, Faction.Civilian, 90f, Steady),
        new(Civilians.Banker, Faction.Civilian, 70f, Steady, WeaponNameList.GolfClub),
    ];

    /// <summary>
    /// The Transformer side is what makes IsRobot true, and with it the robot's brain, sparks and
    /// lack of a ragdoll. Without armour, 1500 health takes 63 pistol bullets of 24 to the trunk.
    /// The scale also sets the mass: 70 times 2.4 cubed is about 968.
    /// </summary>
    public static NpcRow Robot { get; } = new(Robots.Enemy, Faction.Transformer, 1500f, Fierce) { Scale = 2.4f, Experience = 600f };

    /// <summary>
    /// Must stay below Brave and Robot, because static initialisers run in textual order: placed
    /// above them, it would search a null array and list a null robot. A look should appear once,
    /// since Of returns the first match. Rows that name only a Gun keep fists for close quarters.
    /// Armour lengthens a fight: the Commando takes 16.8 from a bullet of 24, so 250 health lasts
    /// 15 hits and not 11.
    /// </summary>
    public static IReadOnlyList<NpcRow> All { get; } =
    [
        .. Civilians.All.Select(look => Array.Find(Brave, row => row.Look == look) ?? Bystander(look)),
        new(FactionLooks.Patrolman, Faction.Police, 100f, Fierce, WeaponNameList.Baton, WeaponNameList.Glock),
        new(FactionLooks.Patrolwoman, Faction.Police, 100f, Fierce, WeaponNameList.Baton, WeaponNameList.Glock),
        new(FactionLooks.Sergeant, Faction.Police, 140f, Fierce, WeaponNameList.Baton, WeaponNameList.Shotgun) { Experience = 130f },
        new(FactionLooks.Agent, Faction.Police, 150f, Fierce, Gun: WeaponNameList.Uzi) { Armour = 0.15f, Experience = 160f },
        new(FactionLooks.RiotOfficer, Faction.Police, 190f, Fierce, WeaponNameList.Baton, WeaponNameList.M4A1)
        { Armour = 0.3f, Experience = 200f },
        new(FactionLooks.Soldier, Faction.Military, 170f, Fierce, WeaponNameList.Knife, WeaponNameList.M4A1)
        { Armour = 0.2f, Experience = 180f },
        new(FactionLooks.Commando, Faction.Military, 250f, Fierce, WeaponNameList.Knife, WeaponNameList.PKM)
        { Armour = 0.3f, Experience = 250f },
        new(FactionLooks.GangRunner, Faction.Gang, 80f, Steady, WeaponNameList.SmallKnife, WeaponNameList.Glock),
        new(FactionLooks.GangBruiser, Faction.Gang, 150f, Fierce, WeaponNameList.Bat),
        new(FactionLooks.GangLookout, Faction.Gang, 80f, Steady, Gun: WeaponNameList.Uzi),
        new(FactionLooks.Farmhand, Faction.Rednecks, 130f, Steady, WeaponNameList.Axe, WeaponNameList.Shotgun),
        new(FactionLooks.Trucker, Faction.Rednecks, 110f, Steady, WeaponNameList.Crowbar, WeaponNameList.Magnum),
        new(FactionLooks.Mobster, Faction.Mafia, 120f, Steady, Gun: WeaponNameList.DesertEagle) { Experience = 130f },
        new(FactionLooks.Enforcer, Faction.Mafia, 180f, Fierce, WeaponNameList.Bat, WeaponNameList.Ak74) { Experience = 170f },
        new(FactionLooks.Don, Faction.BossMafia, 380f, Fierce, WeaponNameList.GolfClub, WeaponNameList.SPAS)
        { Armour = 0.2f, Experience = 500f },
        new(FactionLooks.Lieutenant, Faction.Yakuza, 110f, Fierce, WeaponNameList.Knife, WeaponNameList.Uzi) { Experience = 140f },
        new(FactionLooks.Swordsman, Faction.Yakuza, 160f, Fierce, WeaponNameList.Knife) { Experience = 140f },
        Robot,
    ];

    /// <summary>Anyone who is not listed keeps out of trouble.</summary>
    public static NpcRow Of(Look look) => All.FirstOrDefault(row => row.Look == look) ?? Bystander(look);

    /// <summary>
    /// Unarmed, with the default experience of 100. Health of 60 gives way to three pistol bullets
    /// or one kick. Each call makes a new row.
    /// </summary>
    private static NpcRow Bystander(Look look) => new(look, Faction.Civilian, 60f, ActionType.Coward);
}
