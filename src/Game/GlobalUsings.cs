global using static CoreIsles.Engine.Core.Visibility;
