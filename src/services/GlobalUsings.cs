global using Engine;
global using Engine.Content;
global using Engine.Widgets;
