# Shared by ./run, ./test, ./dev and .ci/run.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(
  libfontconfig1 fonts-mplus fonts-noto-core fonts-noto-cjk
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 libgl1 libgl1-mesa-dri libpulse0
)

# Installs those of the named Debian packages that are missing. Other systems are left to their owners.
install_packages() {
  command -v apt-get >/dev/null || return 0
  local installed package missing=() sudo=()
  installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    [[ $'\n'$installed == *$'\n'"$package installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" -eq 0 ] || sudo=(sudo)
  local apt=("${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  "${apt[@]}" update >&2 || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null </dev/null ||
    echo "Could not install them; going on without." >&2
}

# refresh PROJECT_FOLDER OUTPUT_FOLDER COMMAND...: runs the command if a source changed since it last filled the folder.
refresh() {
  local folder=$2 output
  local sources=("$root"/src "$root/$1" "$root"/Directory.* "$root"/.editorconfig)
  [ ! -d "$folder/content" ] || sources+=("$root"/content)
  if [ ! -e "$folder/.built" ] || [ -n "$(find "${sources[@]}" -newer "$folder/.built" -print -quit)" ]; then
    echo "Building ${1##*/}" >&2
    rm -rf "$folder/content" "$folder/.built"
    mkdir -p "$folder"
    touch "$folder/.building"
    output=$("${@:3}" -v quiet </dev/null 2>&1) || { echo "$output" | awk '!seen[$0]++' >&2; return 1; }
    mv "$folder/.building" "$folder/.built"
  fi
}

# build PROJECT_FOLDER CONFIGURATION: builds if need be, and prints the assembly's path.
build() {
  local folder=$root/artifacts/bin/${1##*/}/$2
  refresh "$1" "$folder" dotnet build "$root/$1" -c "${2^}" && echo "$folder/${1##*/}.dll"
}

# publish PROJECT_FOLDER [developer]: the same for a published build, compiled ahead of time; prints the program's path.
# By itself it is the build that players get, which carries its own runtime; a developer's build runs on the installed .NET.
publish() {
  local folder=$root/artifacts/publish/${1##*/}/${2:-players} options=()
  [ "${2:-}" != developer ] || options=(--no-self-contained)
  refresh "$1" "$folder" dotnet publish "$root/$1" --use-current-runtime "${options[@]}" -o "$folder" &&
    echo "$folder/${1##*/}"
}
