#!/usr/bin/env bash
# Removes the unused usings that the build rejects (IDE0005), in every project of the solution and in the tools run by
# hand, then builds Debug and Release: the build names what no tool mends (unused private members and parameters,
# banned calls, a using needed only in debug builds, which goes inside #if DEBUG_TOOLS).
# Run it from anywhere after a merge: bash tools/StyleCheck/fix-style.sh
set -euo pipefail
cd "$(dirname "$0")/../.."

dotnet format Brightworks.slnx style --diagnostics IDE0005 --severity info -v q
dotnet format tools/NamespaceSync/NamespaceSync.csproj style --diagnostics IDE0005 --severity info -v q
dotnet format bench/StartupBenchmark/BareWindow/BareWindow.csproj style --diagnostics IDE0005 --severity info -v q

dotnet build Brightworks.slnx -c Debug -nologo -v q
dotnet build Brightworks.slnx -c Release -nologo -v q
dotnet build tools/NamespaceSync -nologo -v q
