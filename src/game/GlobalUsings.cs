global using Game.GlobalComponent;
