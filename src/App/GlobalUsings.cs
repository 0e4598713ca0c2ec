global using Core;
global using Vector2 = System.Numerics.Vector2;
