global using Game.GlobalComponent;
global using Game.Vehicle;
global using Game.Weapons;
