// The namespaces every file of the project uses: the framework's (beyond the SDK's implicit usings) and the
// engine's. Each file imports the game's namespaces it names itself.
