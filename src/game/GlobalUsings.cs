global using Game.Character.CameraEffects;
global using Game.Character.Input;
global using Game.Character.Modes;
global using Game.Character.Utils;
global using Game.GlobalComponent.Quality;
global using Game.GlobalComponent;
global using Game.Vehicle;
global using Game.Weapons;
