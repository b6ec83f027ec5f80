#!/usr/bin/env bash
# The developer's tool: drive, check, sheet, bench and soak. Run it bare for its usage.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
pushd "$root" >/dev/null
source scripts/common.sh
build src/tool
popd >/dev/null
exec dotnet "$root/artifacts/bin/Vantrel.Tool/release/Vantrel.Tool.dll" "$@"
