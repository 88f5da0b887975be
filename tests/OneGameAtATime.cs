// A process runs one game at a time. The test projects are separate processes, and those do run side by side.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
