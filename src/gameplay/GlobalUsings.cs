global using Engine;
global using Engine.Content;
global using R3;
