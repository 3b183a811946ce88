# What ./run, ./test and ./dev share. Sourced, with $root set to the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$1" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "Skidova needs the .NET 10 SDK: https://dotnet.microsoft.com/download"

is_linux() { [ "$(uname)" = Linux ]; }

has_library() { PATH="$PATH:/sbin:/usr/sbin" ldconfig -p | grep -F "$1" >/dev/null; }

# install PACKAGE...: installs Debian packages if that takes no password, and otherwise names them.
install() {
  [ $# -gt 0 ] || return 0
  local sudo=
  [ "$(id -u)" = 0 ] || sudo="sudo -n"
  if command -v apt-get >/dev/null && $sudo true 2>/dev/null; then
    echo "Installing $*" >&2
    $sudo apt-get update -qq >/dev/null 2>&1 || true
    $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "$@" >/dev/null && return
  fi
  fail "Please install these system packages (as Debian names them): $*"
}

# need_graphics [PACKAGE...]: the libraries behind a window, and any further packages.
need_graphics() {
  is_linux || return 0
  has_library libX11.so.6 || set -- "$@" libx11-6
  has_library libGL.so.1 || set -- "$@" libgl1 libglx-mesa0 libgl1-mesa-dri
  install "$@"
}

need_virtual_screen() {
  local missing=
  command -v xvfb-run >/dev/null || missing="xvfb"
  command -v xauth >/dev/null || missing="$missing xauth"
  has_library libGLX_mesa.so.0 || missing="$missing libglx-mesa0 libgl1-mesa-dri"
  need_graphics $missing "$@"
}

on_virtual_screen() { xvfb-run -a -s "-screen 0 2560x1440x24 -noreset" "$@"; }

# compile ARGUMENT...: builds in silence, or prints each error once.
compile() {
  local log
  log=$(dotnet build "$@" -v quiet 2>&1) || fail "$(echo "$log" | grep -i error | sort -u || echo "$log")"
}

# build PROJECT CONFIGURATION: builds unless no source has changed since the last time.
build() {
  local stamp="$root/artifacts/stamps/$(basename "$1")-$2"
  if [ -f "$stamp" ] && [ -z "$(find "$root/src" "$root/tools" "$root"/*.props -newer "$stamp" -print -quit)" ]; then
    return
  fi
  echo "Building..." >&2
  mkdir -p "$(dirname "$stamp")"
  touch "$stamp.new"
  compile "$root/$1" -c "$2"
  mv "$stamp.new" "$stamp"
}
