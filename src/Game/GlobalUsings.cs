// The project's global usings are the SDK's implicit ones only (Directory.Build.props): each file imports the engine's
// and the game's namespaces it names itself.
