// The camera has types called Type and Math. These aliases keep the plain names for .NET's and give the camera's longer ones.
global using CameraEffectType = Game.Character.CameraEffects.Type;
global using CameraMath = Game.Character.Utils.Math;
global using CameraModeType = Game.Character.Modes.Type;
global using Math = System.Math;
global using Type = System.Type;
