global using Object = CoreIsles.Engine.Core.EngineObject;
