# Shared by ./play, ./test and ./tool, which run it from the project's root.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

DESKTOP_PACKAGES=(fonts-sil-gentium-basic libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)

command -v dotnet >/dev/null || { echo "Vantrel needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2; exit 1; }

# Installs whichever of the named Debian packages are missing. Where it may not, it says so and carries on.
ensure_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo -n)
  echo "Installing: ${missing[*]}" >&2
  { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null 2>&1 ||
    echo "Could not install them. If something is amiss, run: sudo apt-get install ${missing[*]}" >&2
}

# Builds a project, unless no source has changed since it was last built here.
build() {
  local stamp="artifacts/${1//\//-}.stamp"
  if [ -f "$stamp" ] && [ -z "$(find src "$1" Directory.*.props .editorconfig -newer "$stamp" ! -name '*.play' -print -quit)" ]; then return 0; fi
  mkdir -p artifacts && touch "$stamp.new"
  echo "Building $1..." >&2
  dotnet build "$1" -c Release -v quiet -m:1 -nodeReuse:false >"$stamp.log" 2>&1 || { sort -u "$stamp.log" | head -n 40 >&2; return 1; }
  mv "$stamp.new" "$stamp"
}
