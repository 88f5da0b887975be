global using Common;
global using Engine.Animation;
global using Engine.Content;
global using Engine;
global using R3;
global using UtilityClasses;
global using Veltrin;
