// What nearly every screen needs: the engine, the kit and the helpers.
global using System.Numerics;
global using Assets.Game.Scripts.Helpers;
global using Assets.Game.Scripts.UI;
global using Lavo.Engine;
