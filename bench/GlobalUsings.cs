global using System.Numerics;
global using Ragbrawl.Engine;
global using Color = Ragbrawl.Engine.Color;
