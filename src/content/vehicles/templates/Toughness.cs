namespace Breakwater.Content;

/// <summary>
/// How much a kind of vehicle takes. A crash does 10 damage for each metre per second, and a fire starts at a quarter of the health.
/// </summary>
/// <param name="Crash">The share of a crash that is shrugged off.</param>
/// <param name="Bullet">The same for gunfire.</param>
/// <param name="IsArmored">The driver cannot be shot.</param>
internal sealed record Toughness(float Health, float Crash, float Bullet = 0f, bool IsArmored = false)
{
    public static Toughness Of(VehicleModel model) => model.Type switch
    {
        VehicleType.Bicycle => new(150f, Crash: 0.5f),
        VehicleType.Motorbike => new(400f, Crash: 0.6f),
        VehicleType.Copter => new(1200f, Crash: 0.4f, Bullet: 0.4f),
        VehicleType.Tank => new(4000f, Crash: 0.95f, Bullet: 0.85f, IsArmored: true),
        VehicleType.Mech => new(3000f, Crash: 0.9f, Bullet: 0.7f, IsArmored: true),
        _ when model.Id is VehicleModels.HeroTransformer or VehicleModels.EnemyTransformer => new(600f, Crash: 0.9f, IsArmored: true),
        _ => new(MathF.Round(model.Mass * 0.004f) * 100f, Crash: 0.6f),
    };
}
